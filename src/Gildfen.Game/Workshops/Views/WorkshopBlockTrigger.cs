using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Ui;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Views;

/// <summary>The block that hides a workshop until it is bought.</summary>
public sealed class WorkshopBlockTrigger : WorkshopTrigger, IWindowWatcher
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public required Animator PlusAnimator { get; init; }

    public void Lock() => Show(true);

    public void Unlock() => Show(false);

    public void UnlockAnimation()
    {
        PlusAnimator.GameObject.SetActive(false);
        if (GameObject.FindAllInTree<ClipPlayer>().FirstOrDefault() is not { } animation)
        {
            Engine.Log.Error($"Null animation in {GameObject.GetPath()}");
            return;
        }

        animation.Play();
        Engine.Tweens.After(animation.Clip.Length, Unlock).BoundTo(GameObject);
    }

    public void OpenWorkshop() => PlusAnimator.SetTrigger(OpenTrigger);

    public void CloseWorkshop() => PlusAnimator.SetTrigger(CloseTrigger);

    public void OnWindowOpened(CommonWindow window) => OpenWorkshop();

    public void OnWindowClosed(CommonWindow window) => CloseWorkshop();

    private void Show(bool isShown)
    {
        PlusAnimator.GameObject.SetActive(isShown);
        GameObject.SetActive(isShown);
    }
}
