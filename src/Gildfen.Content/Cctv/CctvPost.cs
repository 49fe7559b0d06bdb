/*
 * Puts together the camera post and wires its moving parts to the components that control them.
 * The head, with its lamp and beam, is turned by a two-state animator that follows one bool, while
 * the recording dot and the two tape reels run on clip players of their own. The same objects go
 * both into the tree and into the views, so a part left out of either is unseen or uncontrolled.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Analytics;
using Gildfen.Game.Cctv;

namespace Gildfen.Content.Cctv;

/// <summary>The camera on its pole. While it records, it sweeps the order truck's way and the tape rolls.</summary>
internal static class CctvPost
{
    /// <summary>
    /// Idle holds this yaw and Sweep swings around it, so changing it turns both together.
    /// </summary>
    private const float RestingYaw = 100;

    public static GameObject Build()
    {
        var (lamp, beam) = (CctvMeshes.Lamp.Glowing("Lamp"), CctvMeshes.Beam.Glowing("Beam"));
        var head = CctvMeshes.Head.Shown("Head").At(0, CctvMeshes.PoleHeight, 0);
        head.Add(lamp);
        head.Add(beam);
        // The two transitions test the same bool for opposite values, so the state follows the
        // bool in both directions.
        var animator = new Animator(
            new AnimatorState("Idle", Clip.Still(() => head.Turned(RestingYaw, pitch: 0)))
                .When(each => each.GetBool(CCTVAnimationView.StateName), "Sweep"),
            new AnimatorState("Sweep", Clip.Loop(7, time => head.Turned(RestingYaw + 30 * Clip.Wave(time), pitch: 26)))
                .When(each => !each.GetBool(CCTVAnimationView.StateName), "Idle"));

        var (offer, recording) = (OnMonitor(CctvMeshes.OfferPicture.Glowing("x2")), OnMonitor(CctvMeshes.RecordingPicture.Glowing("Rec")));
        var dot = recording.Add(CctvMeshes.RecordingDot.Glowing("Dot"));
        // The clip's time runs from 0 to 1, so the dot is lit for 0.7 of 1.2 s, which is 0.84 s,
        // and dark for 0.36 s.
        var blinking = new ClipPlayer(Clip.Loop(1.2f, time => dot.SetActive(time < 0.7f)));
        ClipPlayer[] reels = [Reel(x: -0.52f, secondsATurn: 1.6f), Reel(x: 0.2f, secondsATurn: 1.1f)];
        var stand = CctvMeshes.Stand.Shown("Stand");

        return new GameObject("CCTV")
        {
            new BoxCollider(size: new Vector3(4.5f, 4.4f, 1.8f), center: new Vector3(-1, 2.2f, 0)),
            new CCTVTrigger(),
            new WorldAnalyticsSender { EventKey = "ui_cctv" },
            animator,
            blinking,
            new CCTVAnimationView
            {
                Animator = animator,
                Materials = [head.Get<MeshRenderer>(), stand.Get<MeshRenderer>()],
                Effects = [lamp, beam],
                ItemAnimations = [blinking, .. reels],
            },
            new CCTVScreenView { X2 = offer, Rec = recording },
            stand,
            head,
            offer,
            recording,
            reels.Select(reel => reel.GameObject),
        }.At(YardPlan.Boosters.CctvPole.Position);
    }

    private static GameObject OnMonitor(GameObject picture) => picture.At(CctvMeshes.MonitorFoot).Turned(0, CctvMeshes.MonitorTilt);

    private static ClipPlayer Reel(float x, float secondsATurn)
    {
        // The reel gets a variable first because its clip turns it; Add then returns the player,
        // from which Build takes the object again.
        var reel = CctvMeshes.Reel.Shown("Reel").At(CctvMeshes.RecorderX + x, 0.64f, -0.56f);
        return reel.Add(new ClipPlayer(Clip.Loop(secondsATurn, time => reel.Transform.LocalRotation = Rotations.Euler(0, 0, -360 * time))));
    }
}
