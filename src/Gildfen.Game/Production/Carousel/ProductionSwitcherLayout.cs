using Gildfen.Engine.Assets;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Game.Production.Carousel;

/// <summary>The carousel's arrows, with a picture of each machine between them. The selected one is the largest.</summary>
public sealed class ProductionSwitcherLayout : ControlLayout
{
    private const float UnselectedShrink = 15;
    private const float SelectSeconds = 0.25f;

    /// <summary>Each is a picture that fills a cell of its own. Pages beyond them are reached by the arrows alone.</summary>
    public required IReadOnlyList<ButtonLayout> IconButtons { get; init; }

    public void ShowIcon(int index, Sprite sprite, bool isEnabled, Action onClick)
    {
        if (index >= IconButtons.Count)
            return;
        var button = IconButtons[index];
        button.Transform.Parent!.GameObject.SetActive(true);
        button.GameObject.Get<Image>().Sprite = sprite;
        button.SetInteractable(isEnabled);
        button.AddOnClickListener(onClick);
    }

    public override void Select(int index)
    {
        foreach (var (each, button) in IconButtons.Index())
        {
            var box = button.GetRect();
            button.SetSelected(each == index);
            Engine.Tweens
                .To(() => box.Margin.Left, edge => box.Margin = new Insets(edge, edge), each == index ? 0 : UnselectedShrink / 2,
                    SelectSeconds)
                .BoundTo(GameObject);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var button in IconButtons)
        {
            button.RemoveAllListeners();
            button.Transform.Parent!.GameObject.SetActive(false);
        }
    }
}
