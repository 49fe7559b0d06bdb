using Gildfen.Content.Ui;
using Gildfen.Desktop.Controls;
using Gildfen.Desktop.Painting;
using Raylib_cs;
using SkiaSharp;
using static Gildfen.Desktop.NoticeLayout;
using FontWeight = Gildfen.Engine.Ui.FontWeight;

namespace Gildfen.Desktop;

/// <summary>
/// A small window of its own that tells the player what keeps the game from starting or from ending well, for whoever started it
/// without a terminal. Its first answer is taken by Enter and Space, its last by Escape and its close box.
/// </summary>
internal static class NoticeWindow
{
    /// <summary>Returns once the player has closed it, or <paramref name="stop"/> is cancelled.</summary>
    public static void Show(string heading, string text, WindowIcon icon, CancellationToken stop) => Ask(heading, text, ["OK"], icon, stop);

    /// <returns>The index of the answer that the player chose; the last one's when <paramref name="stop"/> is cancelled.</returns>
    public static int Ask(string heading, string text, IReadOnlyList<string> answers, WindowIcon icon, CancellationToken stop)
    {
        using var picture = Draw(heading, text, answers, icon, out var layout);
        using var window = new Window(Width, picture.Height, 0, heading);
        using var mouse = new Mouse();
        icon.Show();
        Raylib.SetTargetFPS(30);
        var texture = Upload(picture);
        var pressedIn = -1;
        int? answer = null;
        while (!Raylib.WindowShouldClose() && !Window.IsGone && !stop.IsCancellationRequested && (answer ??= TakeAnswer()) is null)
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        return answer ?? answers.Count - 1;

        int? TakeAnswer()
        {
            // From the queue, which keeps a press that is let go before the next poll.
            while (Raylib.GetKeyPressed() is var key and > 0)
            {
                if ((KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space)
                    return 0;
                if ((KeyboardKey)key is KeyboardKey.Escape)
                    return answers.Count - 1;
            }

            while (mouse.TryTakeChange(out var isDown, out var position))
            {
                var over = layout.ButtonAt(position.X, position.Y);
                if (!isDown && pressedIn >= 0 && over == pressedIn)
                    return over;
                pressedIn = isDown ? over : -1;
            }

            return null;
        }
    }

    internal static SKBitmap Draw(string heading, string text, IReadOnlyList<string> answers, WindowIcon icon, out NoticeLayout layout)
    {
        using var rasteriser = new Rasteriser();
        using var headingFont = new SKFont(rasteriser.FaceOf(FontWeight.Bold), HeadingSize);
        using var textFont = new SKFont(rasteriser.FaceOf(FontWeight.SemiBold), TextSize);
        layout = new NoticeLayout(text, answers, textFont, headingFont);

        var picture = new SKBitmap(Width, layout.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Skia(Theme.Cream));
        using (var image = icon.ToImage())
            canvas.DrawImage(image, SKRect.Create(Padding, Padding, IconSize, IconSize), new SKSamplingOptions(SKCubicResampler.Mitchell));

        paint.Color = Skia(Theme.Ink);
        canvas.DrawText(heading, TextLeft, Padding + HeadingSize, SKTextAlign.Left, headingFont, paint);
        paint.Color = Skia(Theme.Muted);
        for (var i = 0; i < layout.Lines.Count; i++)
            canvas.DrawText(layout.Lines[i], TextLeft, TextTop + TextSize + i * LineHeight, SKTextAlign.Left, textFont, paint);

        for (var i = 0; i < answers.Count; i++)
            DrawButton(canvas, paint, layout.Buttons[i], answers[i], isFirst: i == 0, headingFont);
        return picture;
    }

    // The first answer is the one to take, the others are drawn quieter.
    private static void DrawButton(SKCanvas canvas, SKPaint paint, SKRect button, string answer, bool isFirst, SKFont font)
    {
        var face = isFirst ? Theme.Green : Theme.Grey;
        paint.Color = Skia(face.Darker(0.25f));
        canvas.DrawRoundRect(new SKRoundRect(button with { Top = button.Top + 4, Bottom = button.Bottom + 4 }, 12), paint);
        paint.Color = Skia(face);
        canvas.DrawRoundRect(new SKRoundRect(button, 12), paint);
        paint.Color = SKColors.White;
        canvas.DrawText(answer, button.MidX, button.MidY + 7, SKTextAlign.Center, font, paint);
    }

    private static unsafe Texture2D Upload(SKBitmap picture)
    {
        var image = new Raylib_cs.Image
        {
            Data = (void*)picture.GetPixels(),
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Raylib.LoadTextureFromImage(image);
    }

    private static SKColor Skia(Engine.Maths.Color color) =>
        new((byte)(255 * color.R), (byte)(255 * color.G), (byte)(255 * color.B), (byte)(255 * color.A));
}
