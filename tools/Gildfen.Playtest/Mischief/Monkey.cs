/*
 * Drives a player with random input for a given stretch of played time, to shake out states that a
 * scripted run would not reach. Play draws each turn between a restart, a clock jump and one
 * weighted hand move from Fiddle; restarts and clock jumps stay out of Fiddle, so a caller can use
 * it alone. The moves find targets through the player and fall back to a random point when nothing
 * can be hit. All chances come from the one Random passed in, so adding or reordering a draw
 * changes what follows for a given seed.
 */
using Gildfen.Engine.Input;
using Gildfen.Engine.Ui;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Windows;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Mischief;

/// <summary>Does anything that hands can do, at random. It aims often enough to get into every page.</summary>
public sealed class Monkey
{
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (540, 960), (1920, 1080), (360, 640), (800, 800), (2560, 720), (640, 360)];
    private static readonly string[] Words =
        ["a", "Bananas", " ", "<color=red>", "</color>", "\"{0}\\", "Ünï 名前 🐒", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW"];

    private readonly Player _player;
    private readonly Random _random;
    private readonly Action[] _handMoves;
    /// <summary>
    /// Kept between visits and searched for again when empty or when its first entry has been
    /// destroyed.
    /// </summary>
    private List<ShopTrigger> _shops = [];

    public Monkey(Player player, Random random)
    {
        (_player, _random) = (player, random);
        (int Weight, Action Move)[] moves =
        [
            (30, TapAControl), (8, VisitAShop), (8, TapTheFinger), (8, () => Tap(Anywhere())), (6, Drag), (3, DragAControl),
            (3, TurnTheWheel), (3, UseTheKeyboard), (1, Resize), (2, HoldThroughSomethingElse),
            (6, () => player.Wait(3 * random.NextDouble())),
        ];
        // Each move is repeated by its weight, so an even pick follows the weights: they add up to
        // 78, and TapAControl comes up 30 times in 78.
        _handMoves = [.. moves.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight))];
    }

    public int Moves { get; private set; }
    public int Restarts { get; private set; }
    public int ClockJumps { get; private set; }

    public void Play(double seconds)
    {
        // Measured in played time and checked between moves, so the last move may run past the
        // end.
        for (var end = _player.PlayedSeconds + seconds; _player.PlayedSeconds < end;)
        {
            // Of 300 rolls, 0 restarts, 1 and 2 jump the clock, and the other 297 fiddle.
            var roll = _random.Next(300);
            if (roll == 0)
                Restart();
            else if (roll < 3)
                JumpTheClock();
            else
                Fiddle();
        }
    }

    /// <summary>One move that leaves the game running and the clock alone.</summary>
    public void Fiddle()
    {
        Moves++;
        Any(_handMoves)();

        // Most ads are sat through, or their rewards would hardly ever be tried.
        if (_player.IsAdShowing && _random.Next(3) > 0)
            _player.WaitUntil(() => !_player.IsAdShowing || _player.IsAdWatched, within: 60);
    }

    /// <summary>Quits, at times in the middle of a press or of the loading, and fiddles while the game loads again.</summary>
    public void Restart()
    {
        Restarts++;
        // Pressed and not released, so the quit comes in the middle of the press.
        if (_random.Next(3) == 0)
            _player.Press(AimAtAControl());
        _player.Quit();
        if (_random.Next(2) == 0)
            JumpTheClock();
        _player.Launch();
        // One time in five the game is quit again after 0 to 19 frames of loading.
        if (_random.Next(5) == 0)
        {
            _player.Step(_random.Next(20));
            _player.Quit();
            _player.Launch();
        }

        // Taps go on during loading, up to 100 of them; a game that has not loaded by then fails
        // the run.
        for (var taps = 0; taps < 100 && !_player.IsLoaded; taps++)
            _player.TapAt(Anywhere(), holdSeconds: 0);
        _player.Expect(_player.IsLoaded);
    }

    // From seconds to months.
    private void JumpTheClock()
    {
        ClockJumps++;
        // The exponent runs from 0 to 7, which spreads jumps evenly over the magnitudes: a draw of
        // 0.5 gives 10^3.5, about 53 minutes, and the top is about 116 days. Two in five go
        // backwards.
        _player.Clock.Advance(TimeSpan.FromSeconds(Math.Pow(10, 7 * _random.NextDouble()) * (_random.Next(5) < 2 ? -1 : 1)));
    }

    private void TapAControl() => Tap(AimAtAControl());

    // Once, as a double click, in a burst or held down.
    private void Tap(Vector2 at)
    {
        // Of 12 styles, 0 taps twice, 1 taps eight times, 2 holds one press for up to 3 seconds,
        // and the rest tap once.
        var style = _random.Next(12);
        for (var taps = style switch { 0 => 2, 1 => 8, _ => 1 }; taps > 0; taps--)
        {
            _player.Press(at);
            _player.Wait(style == 2 ? 3 * _random.NextDouble() : 0);
            _player.Release();
        }

        _player.Step(_random.Next(12));
    }

    private void TapTheFinger()
    {
        if (_player.Resolve<HighlightView>().HoleOnScreen is { } hole)
            Tap(hole.Center);
    }

    private void VisitAShop()
    {
        if (_shops is [] or [{ IsDestroyed: true }, ..])
            _shops = [.. _player.FindAll<ShopTrigger>()];
        var shop = Any(_shops.FindAll(each => each.IsLive));
        // An open window is closed first, as it could cover the shop.
        if (_player.Shown<CloseButtonLayout>().Select(_player.PointOn).FirstOrDefault(point => point is not null) is { } close)
            Tap(close);
        // With only three drags the shop may stay out of reach; the tap then lands anywhere.
        if (!_player.CanTap(shop))
            _player.LookAt(shop.Transform.Position, mostDrags: 3);
        Tap(_player.PointOn(shop) ?? Anywhere());
    }

    /// <summary>
    /// The end point ranges from -0.2 to 1.2 of the screen, so some drags leave the window: at a
    /// width of 1000, from -200 to 1200.
    /// </summary>
    private void Drag() =>
        _player.Drag(Anywhere(), Anywhere() * 1.4f - _player.Engine.Screen.Size * 0.2f, seconds: 0.5 * _random.NextDouble());

    private void DragAControl() => _player.Drag(AimAtAControl(), Anywhere(), seconds: 0.5 * _random.NextDouble());

    private void TurnTheWheel()
    {
        _player.Engine.Input.ReportMove(Anywhere());
        _player.Engine.Input.ReportWheel(_random.Next(-8, 7));
        _player.Step(1 + _random.Next(10));
    }

    private void UseTheKeyboard()
    {
        if (_random.Next(2) == 0)
            _player.Type(Any(Words));
        _player.PressKey(Any(Enum.GetValues<Key>()));
    }

    private void Resize()
    {
        var (width, height) = Any(Sizes);
        _player.Resize(width, height);
    }

    private void HoldThroughSomethingElse()
    {
        _player.Press(AimAtAControl());
        // The pointer is still down while the other input, resize or wait happens.
        Any<Action>([UseTheKeyboard, TurnTheWheel, Resize, () => _player.Wait(6)])();
        _player.Release();
    }

    private Vector2 AimAtAControl()
    {
        var controls = _player.Shown<Control>().ToArray();
        _random.Shuffle(controls);
        // Points are worked out lazily, so the search stops at the first shuffled control that can
        // be hit.
        return controls.Select(_player.PointOn).FirstOrDefault(point => point is not null) ?? Anywhere();
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _player.Engine.Screen.Size;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and indexing then throws.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
