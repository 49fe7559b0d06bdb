using Gildfen.Content.Ui;
using Gildfen.Desktop.Controls;
using Gildfen.Desktop.Painting;
using Raylib_cs;
using SkiaSharp;
using FontWeight = Gildfen.Engine.Ui.FontWeight;

namespace Gildfen.Desktop;

/// <summary>
/// A small window of its own that tells the player why the game will not start, for whoever started it without a terminal.
/// A click on its button, Enter, Escape or its close box closes it.
/// </summary>
internal static class NoticeWindow
{
    private const int Width = 480;
    private const int Padding = 24;
    private const int IconSize = 72;
    private const int TextLeft = Padding + IconSize + 18;
    private const float HeadingSize = 21, TextSize = 16, LineHeight = 22;
    private static readonly SKSizeI ButtonSize = new(104, 42);

    /// <summary>Returns once the player has closed it, or <paramref name="stop"/> is cancelled.</summary>
    public static void Show(string heading, string text, WindowIcon icon, CancellationToken stop)
    {
        using var picture = Draw(heading, text, icon, out var button);
        using var window = new Window(Width, picture.Height, 0, heading);
        using var mouse = new Mouse();
        icon.Show();
        Raylib.SetTargetFPS(30);
        var texture = Upload(picture);
        var isPressedIn = false;
        while (!Raylib.WindowShouldClose() && !Window.IsGone && !stop.IsCancellationRequested && !IsDismissed())
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);

        bool IsDismissed()
        {
            // From the queue, which keeps a press that is let go before the next poll.
            while (Raylib.GetKeyPressed() is var key and > 0)
            {
                if ((KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space)
                    return true;
            }

            while (mouse.TryTakeChange(out var isDown, out var position))
            {
                var isOver = button.Contains(position.X, position.Y);
                if (!isDown && isPressedIn && isOver)
                    return true;
                isPressedIn = isDown && isOver;
            }

            return false;
        }
    }

    private static SKBitmap Draw(string heading, string text, WindowIcon icon, out SKRect button)
    {
        using var rasteriser = new Rasteriser();
        using var headingFont = new SKFont(rasteriser.FaceOf(FontWeight.Bold), HeadingSize);
        using var textFont = new SKFont(rasteriser.FaceOf(FontWeight.SemiBold), TextSize);
        var lines = Wrap(text, textFont, Width - TextLeft - Padding);
        var textBottom = Padding + 34 + lines.Count * LineHeight;
        var height = (int)Math.Max(textBottom, Padding + IconSize) + 20 + ButtonSize.Height + Padding;
        button = SKRect.Create(Width - Padding - ButtonSize.Width, height - Padding - ButtonSize.Height, ButtonSize.Width, ButtonSize.Height);

        var picture = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Skia(Theme.Cream));
        using (var image = icon.ToImage())
            canvas.DrawImage(image, SKRect.Create(Padding, Padding, IconSize, IconSize), new SKSamplingOptions(SKCubicResampler.Mitchell));

        paint.Color = Skia(Theme.Ink);
        canvas.DrawText(heading, TextLeft, Padding + HeadingSize, SKTextAlign.Left, headingFont, paint);
        paint.Color = Skia(Theme.Muted);
        for (var i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], TextLeft, Padding + 34 + TextSize + i * LineHeight, SKTextAlign.Left, textFont, paint);

        paint.Color = Skia(Theme.Green.Darker(0.25f));
        canvas.DrawRoundRect(new SKRoundRect(button with { Top = button.Top + 4, Bottom = button.Bottom + 4 }, 12), paint);
        paint.Color = Skia(Theme.Green);
        canvas.DrawRoundRect(new SKRoundRect(button, 12), paint);
        paint.Color = SKColors.White;
        canvas.DrawText("OK", button.MidX, button.MidY + 7, SKTextAlign.Center, headingFont, paint);
        return picture;
    }

    /// <summary>Breaks between words, and inside a word that is longer than a line, such as a folder's path.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (font.MeasureText(joined) <= width)
            {
                line = joined;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (font.MeasureText(line) > width)
            {
                var fits = (int)font.BreakText(line, width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        lines.Add(line);
        return lines;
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
