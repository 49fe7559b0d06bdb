/*
 * Dresses objects in the yard for the CCTV's recording mode: an animator flag, a rim on meshes,
 * effect objects and item clips follow one boolean. The base class calls SetMode on enabling and
 * on each change. Every part may be left out, as the animator can be null and the lists empty.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Cctv;

public sealed class CCTVAnimationView : CCTVModeView
{
    public const string StateName = "Boost";

    public Animator? Animator { get; init; }

    /// <summary>What gets a glowing rim.</summary>
    public IReadOnlyList<MeshRenderer> Materials { get; init; } = [];

    public IReadOnlyList<GameObject> Effects { get; init; } = [];
    public IReadOnlyList<ClipPlayer> ItemAnimations { get; init; } = [];

    public override void SetMode(bool isRecording)
    {
        Animator?.SetBool(StateName, isRecording);
        SetRim(isRecording);
        foreach (var effect in Effects)
            effect.SetActive(isRecording);
        foreach (var animation in ItemAnimations)
        {
            if (isRecording)
                animation.Play();
            else
                animation.Stop();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base class only stops listening, so the rim is cleared here; enabling again calls
        // SetMode, which restores whatever the mode is by then.
        SetRim(false);
    }

    private void SetRim(bool isOn)
    {
        foreach (var material in Materials)
            material.Rim = isOn ? 1 : 0;
    }
}
