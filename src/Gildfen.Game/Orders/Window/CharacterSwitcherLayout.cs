using Gildfen.Engine.Scenes;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Game.Orders.Window;

/// <summary>The dot of one candidate.</summary>
public sealed class Switch : ButtonLayout
{
    /// <summary>Shown while it is the selected one.</summary>
    public required GameObject ActiveSwitch { get; init; }
}

/// <summary>Two arrows, and a dot for each candidate.</summary>
public sealed class CharacterSwitcherLayout : ControlLayout
{
    public required IReadOnlyList<Switch> Points { get; init; }

    public override void Select(int index)
    {
        foreach (var (i, point) in Points.Index())
            point.ActiveSwitch.SetActive(i == index);
    }

    public void AddButtonClickIcon(Action<int> onClick)
    {
        foreach (var (i, point) in Points.Index())
            point.AddOnClickListener(() => onClick(i));
    }

    public void SetEnabledIconByIndex(bool enabled, int index) => Points[index].SetInteractable(enabled);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var point in Points)
            point.RemoveAllListeners();
    }
}
