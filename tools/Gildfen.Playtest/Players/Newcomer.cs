/*
 * Plays through the tutorial by reacting only to what is on the screen. DoAsAsked handles the
 * single most pressing request, Act adds a step towards an order when nothing is asked, and
 * FollowToTheGoodbye repeats Act until the save records the goodbye. Some handlers return without
 * acting while a dialog or the finger isn't ready, and rely on being called again. The last finger
 * position and target are remembered between calls for that reason.
 */
using Gildfen.Engine.Input;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Game.Hud;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Players;

/// <summary>Knows nothing of the tutorial's script: reads dialogs, taps where the finger is drawn and types a name when asked.</summary>
public sealed class Newcomer(Player player)
{
    public const string CompanyName = "Napkins & Sons";

    private const double ReactionSeconds = 0.3;

    /// <summary>
    /// Both views are cached and looked up again once destroyed.
    /// </summary>
    private HighlightView? _overlay;
    private InputNameView? _sign;
    private Component? _lastSeen;
    private Vector2 _lastPointedAt;

    /// <summary>Takes a screenshot of each phrase and of each thing pointed at.</summary>
    public bool TakesShots { get; init; }

    private HighlightView Overlay => _overlay is { IsDestroyed: false } ? _overlay : _overlay = player.Find<HighlightView>();
    private InputNameView Sign => _sign is { IsDestroyed: false } ? _sign : _sign = player.Find<InputNameView>();

    /// <summary>Does the one thing that the game asks for at this moment.</summary>
    /// <returns>False when the game asks for nothing.</returns>
    public bool DoAsAsked()
    {
        // The order is the priority, and only the first match is acted on. An overlay that is live
        // with nothing else to do still counts as asking, so the player just waits.
        if (player.IsAdShowing)
            player.WatchAd();
        else if (player.IsOfferedOfflineIncome)
            player.CollectOfflineIncome();
        else if (Overlay.HoleOnScreen is not null)
            FollowTheFinger();
        else if (Dialog() is { } dialog)
            Read(dialog);
        else if (Sign.Hint.ActiveInHierarchy)
            TypeAName();
        else if (!Overlay.IsLive)
            return false;

        player.Wait(ReactionSeconds);
        return true;
    }

    /// <summary>Does as asked or, when nothing is, takes a step towards serving a customer.</summary>
    public void Act()
    {
        if (DoAsAsked())
            return;
        // The next request may take a moment to appear, so it is looked for again before the
        // player turns to an order.
        player.Wait(1);
        if (!DoAsAsked() && NextButtonForAnOrder() is { } button)
            player.TapAt(button.GetRect().ScreenRect.Center);
    }

    /// <summary>Acts until the boss has said goodbye.</summary>
    /// <param name="afterEach">Called after each step.</param>
    public void FollowToTheGoodbye(double withinSeconds, Action? afterEach = null)
    {
        while (!player.Save.HasDone(TutorialProgress.Goodbye))
        {
            // The limit is compared with all the time played so far, not with the time since this
            // call.
            player.Expect(player.PlayedSeconds < withinSeconds, $"the goodbye within {withinSeconds / 60:0} minutes");
            Act();
            afterEach?.Invoke();
        }
    }

    private Component? NextButtonForAnOrder()
    {
        var buttons = player.Shown<Button>().Where(each => each.IsUsable && player.CanTap(each)).ToList();
        var phone = player.Find<MainWindowLayout>().ButtonPhone;
        // Null when no manual order is shown; no button then matches it.
        var accept = player.Shown<ManualOrderLayout>().FirstOrDefault()?.MainOrderView.OrderButtons.Accept;
        // Accepting an open order comes first, then closing a window, and the phone only when an
        // order is waiting.
        return buttons.Find(each => each.GameObject == accept?.GameObject)
            ?? buttons.Find(each => each.GameObject.Find<CloseButtonLayout>() is not null)
            ?? buttons.Find(each => each.GameObject == phone.GameObject && player.HasOrderWaiting);
    }

    private DialogView? Dialog() => player.Shown<DialogView>().LastOrDefault();

    private void Read(DialogView dialog)
    {
        // Not ready for a tap without the icon; a later call tries again.
        if (!dialog.DownIcon.ActiveSelf)
            return;
        // Reads at 40 characters a second, so a phrase of 120 takes 3 seconds. The dialog may be
        // gone by the end of it.
        player.Wait(dialog.DialogText.PlainText.Length / 40.0);
        if (dialog.IsDestroyed)
            return;
        Shot("dialog");
        player.TapAt(dialog.BoxButton.RectTransform.ScreenRect.Center);
    }

    private void FollowTheFinger()
    {
        var (finger, dialog) = (Overlay.Finger.Position.AsVector2(), Dialog());
        // The finger has to be within 6 pixels of where the previous call saw it, so a moving
        // finger is not tapped.
        var hasSettled = Vector2.Distance(finger, _lastPointedAt) < 6;
        _lastPointedAt = finger;
        if (!hasSettled || dialog is { DownIcon.ActiveSelf: false })
            return;

        // DoAsAsked has just checked that there is a hole.
        var hole = Overlay.HoleOnScreen!.Value;
        player.Expect(dialog is null || !dialog.BoxButton.RectTransform.ScreenRect.Overlaps(hole), "the dialog to leave the hole free");
        // Clamping leaves a point unchanged only when it is inside the window.
        player.Expect(finger == Vector2.Clamp(finger, Vector2.Zero, player.Engine.Screen.Size), "the finger to be in the window");
        // A shot is taken only when the target differs from the last one, so repeated taps on the
        // same thing give one picture.
        var target = dialog ?? player.Engine.Ui.Events.PressTargetAt(finger)?.Components[0];
        if (target != _lastSeen)
            Shot("finger");
        _lastSeen = target;
        player.TapAt(finger);
    }

    private void TypeAName()
    {
        player.Wait(1.5);
        player.Type(CompanyName);
        Shot("sign");
        player.PressKey(Key.Enter);
    }

    private void Shot(string name)
    {
        if (TakesShots)
            player.Shot(name);
    }
}
