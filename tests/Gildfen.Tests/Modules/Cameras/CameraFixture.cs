using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.TouchInput;

namespace Gildfen.Tests.Modules.Cameras;

/// <summary>Touch input and a camera that follows without lag, over borders 30 m from the origin.</summary>
public sealed class CameraFixture : IDisposable
{
    public CameraFixture(LensMode lens = LensMode.Orthographic)
    {
        Config = new CameraConfig
        {
            LensType = lens,
            CameraAngles = new Vector3(50, -30, 0),
            FollowSmooth = 1,
            Damping = 0,
            MaxDistance = 105,
            RealTimeUpdate = true,
        };
        var (behavior, bounds, target) = (new TouchInputBehavior(), new CameraBounds(), new GameObject("Target"));
        var rig = new CameraRig { Camera = Camera, Target = Target = target.Transform, PanelSize = new Vector2(500, 640) };
        Test.LoadScene(
            target,
            new GameObject("Camera") { Camera, rig },
            new GameObject("Installers")
            {
                behavior,
                bounds,
                new TouchInputInstaller
                {
                    TouchInputBehavior = behavior,
                    TouchInputConfig = new TouchInputConfig { DragStartDistanceThresholdRelative = 0.01f },
                },
                new CameraInstaller
                {
                    Camera = Camera,
                    VirtualCamera = rig,
                    CameraTarget = Target,
                    CameraBounds = bounds,
                    CameraConfig = Config,
                },
            });
        Service = Test.Container.Resolve<CameraService>();
    }

    public TestEngine Test { get; } = new();
    public Camera Camera { get; } = new();
    public CameraConfig Config { get; }
    public CameraService Service { get; }
    public Transform Target { get; }

    public Vector3 GroundAt(float x, float y) => Camera.ScreenPointToRay(new Vector2(x, y)).OnLevel()!.Value;

    public void Move(float x, float y)
    {
        Test.Engine.Input.ReportMove(new Vector2(x, y));
        Test.Step();
    }

    public void Press(float x, float y)
    {
        Test.Engine.Input.ReportMove(new Vector2(x, y));
        Test.Engine.Input.ReportButton(true);
        Test.Step();
    }

    public void Release()
    {
        Test.Engine.Input.ReportButton(false);
        Test.Step();
    }

    public void Wheel(float notches)
    {
        Test.Engine.Input.ReportWheel(notches);
        Test.Run(1);
    }

    public void Dispose() => Test.Dispose();
}
