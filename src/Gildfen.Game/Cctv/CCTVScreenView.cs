/*
 * Swaps two objects so that exactly one is active: Rec while the CCTV records, X2 otherwise.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Cctv;

public sealed class CCTVScreenView : CCTVModeView
{
    public required GameObject X2 { get; init; }
    public required GameObject Rec { get; init; }

    public override void SetMode(bool isRecording)
    {
        X2.SetActive(!isRecording);
        Rec.SetActive(isRecording);
    }
}
