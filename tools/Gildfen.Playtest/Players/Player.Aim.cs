using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    private const double PatienceSeconds = 4;

    /// <summary>Shares of a thing's size to try, its middle first.</summary>
    private static readonly float[] Offsets = [0, 0.2f, -0.2f, 0.4f, -0.4f];

    /// <summary>
    /// Presses a UI element, or an object with a collider, where it is drawn. It fails if that is hidden, covered or off screen.
    /// </summary>
    public void Tap(Component thing, double holdSeconds = FrameSeconds) => TapAt(AimAt(thing), holdSeconds);

    /// <summary>Drags the yard, or the list that holds it, until the thing can be tapped, and taps it.</summary>
    public void FindAndTap(Component thing)
    {
        BringIntoView(thing);
        Tap(thing);
    }

    /// <summary>Waits for a button that can be pressed and shows this text.</summary>
    public Button Button(string text)
    {
        Button? found = null;
        WaitUntil(() => (found = Shown<Button>().FirstOrDefault(Matches)) is not null, PatienceSeconds, $"a button that says '{text}'");
        return found!;

        bool Matches(Button button) =>
            Texts(button.GameObject).Any(each => each.Contains(text, StringComparison.Ordinal)) && CanTap(button);
    }

    /// <summary>The live UI components of that type.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Component =>
        Engine.Ui.Canvases.ToList().SelectMany(canvas => canvas.GameObject.FindAllInTree<T>()).Where(each => each.IsLive);

    /// <summary>Some label on the screen holds this text.</summary>
    public bool Sees(string text) => Shown<Label>().Any(label =>
        label.PlainText.Contains(text, StringComparison.Ordinal) && ScreenRect.Contains(label.RectTransform.ScreenRect.Center));

    public bool CanTap(Component thing) => PointOn(thing) is not null;

    public void BringIntoView(Component thing)
    {
        var list = thing.GameObject.FindInParents<ScrollView>();

        // Like a person, the player does not settle for a sliver at the window's edge, where pins stand, while the yard goes on.
        for (var drags = 0; drags < 24 && (!CanTap(thing) || (list is null && drags < 6 && !ScreenRect.Contains(OnScreen()))); drags++)
        {
            if (list is null)
                DragTowards(OnScreen(), ScreenRect);
            else
                DragTowards(thing.GetRect().ScreenRect.Center, list.RectTransform.ScreenRect);
        }

        Vector2 OnScreen() => Engine.Stage.MainCamera!.WorldToScreenPoint(thing.Transform.Position).AsVector2();
    }

    /// <summary>Drags the yard until that place is in the middle of the window, or as near as the borders let it come.</summary>
    public void LookAt(Vector3 place, int mostDrags = 12)
    {
        for (var drags = 0; drags < mostDrags && Vector2.Distance(OnScreen(), ScreenCenter) > 40; drags++)
            DragTowards(OnScreen(), ScreenRect);

        Vector2 OnScreen() => Engine.Stage.MainCamera!.WorldToScreenPoint(place).AsVector2();
    }

    private Rect ScreenRect => Rect.Between(Vector2.Zero, Engine.Screen.Size);

    private static IEnumerable<string> Texts(GameObject root) =>
        root.FindAllInTree<Label>().Where(label => label.IsLive).Select(label => label.PlainText);

    private static bool IsWithin(Transform? part, Transform whole) => part is not null && (part == whole || IsWithin(part.Parent, whole));

    // Like a person, the player lets a sliding page or a gliding camera come to rest first.
    private Vector2 AimAt(Component thing)
    {
        Vector2? before = null;
        for (var deadline = PlayedSeconds + PatienceSeconds; ; Step())
        {
            var point = PointOn(thing);
            var isLate = PlayedSeconds >= deadline;
            if (point is { } now && (isLate || (before is { } then && Vector2.Distance(now, then) < 3)))
                return now;
            if (isLate)
                throw Failure($"The {thing.GetType().Name} on '{thing.GameObject.Name}' is hidden, covered or off screen.");
            before = point;
        }
    }

    /// <summary>Where a press reaches the thing at this moment, if anywhere.</summary>
    public Vector2? PointOn(Component thing)
    {
        if (!thing.GameObject.ActiveInHierarchy)
            return null;
        foreach (var x in Offsets)
        {
            foreach (var y in Offsets)
            {
                if ((thing.Transform is RectTransform box ? PointOnUi(box, x, y) : PointInWorld(thing.GameObject, x, y)) is { } point)
                    return point;
            }
        }

        return null;
    }

    private Vector2? PointOnUi(RectTransform box, float x, float y)
    {
        var point = box.ScreenRect.Center + box.ScreenRect.Size * new Vector2(x, y);
        return ScreenRect.Contains(point) && IsWithin(Engine.Ui.Events.TopmostAt(point)?.Transform, box) ? point : null;
    }

    private Vector2? PointInWorld(GameObject thing, float x, float z)
    {
        var camera = Engine.Stage.MainCamera!;
        var collider = thing.GetInTree<BoxCollider>();
        var point = camera.WorldToScreenPoint(
            collider.Transform.TransformPoint(collider.Center + collider.Size * new Vector3(x, 0, z))).AsVector2();
        return ScreenRect.Grown(-8).Contains(point) && Engine.Ui.Events.TopmostAt(point) is null
            && Engine.Physics.Raycast(camera.ScreenPointToRay(point), camera.FarDistance, out var hit)
            && hit.Collider.GameObject == collider.GameObject
            ? point
            : null;
    }

    /// <summary>One drag inside <paramref name="area"/> that brings what is drawn at <paramref name="target"/> nearer its middle.</summary>
    private void DragTowards(Vector2 target, Rect area)
    {
        var way = Vector2.Clamp(area.Center - target, -area.Size * 0.55f, area.Size * 0.55f);
        var from = area.Center - way / 2;

        // The yard cannot be grabbed through a button.
        for (var tries = 1; tries < 20 && area == ScreenRect && Engine.Ui.Events.TopmostAt(from) is not null; tries++)
            from = area.Center - way / 2 + new Vector2(MathF.Cos(tries), MathF.Sin(tries)) * tries * 10;

        // A shorter way would count as a tap.
        if (way.Length() > 30)
            Drag(from, from + way, seconds: 0.2, restSeconds: 0.2);
        Wait(0.2);
    }
}
