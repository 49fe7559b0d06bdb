using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Displays;

/// <summary>Keeps its object at least as wide as the canvas that it is on.</summary>
public sealed class LayoutElementPlus : UiComponent, ILateUpdatable
{
    public bool EnableSetMinWidth { get; init; } = true;

    public void LateUpdate()
    {
        if (EnableSetMinWidth && GameObject.FindInParents<Canvas>() is { } canvas)
            RectTransform.MinSize = RectTransform.MinSize with { X = canvas.RectTransform.Size.X };
    }

    protected override void OnEnable() => LateUpdate();
}

/// <summary>Keeps its object from ever being given less height than it has.</summary>
public sealed class LayoutElementAspectPlus : UiComponent, IUpdatable
{
    private const float Tolerance = 0.001f;

    public void Update()
    {
        var box = RectTransform;
        if (MathF.Abs(box.MinSize.Y - box.Size.Y) > Tolerance)
            box.MinSize = box.MinSize with { Y = box.Size.Y };
    }
}
