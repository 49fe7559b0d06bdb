namespace Gildfen.Modules.Layouts;

/// <summary>A fixed canvas under which windows are built.</summary>
public interface IRootLayout : ILayout
{
    ICanvasFadeComponent CanvasFadeComponent { get; }
}

public interface ICanvasFadeComponent
{
    void Show(float fadeAnimDuration);

    void Hide(float fadeAnimDuration);
}
