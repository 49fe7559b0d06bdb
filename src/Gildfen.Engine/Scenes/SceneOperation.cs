using System.Runtime.ExceptionServices;

namespace Gildfen.Engine.Scenes;

/// <summary>A load or an unload that goes on over the next frames.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load waits while <see cref="AllowActivation"/> is off.</summary>
    public const float ReadyProgress = 0.9f;

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>It has ended, well or with a <see cref="Failure"/>.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>
    /// A path that names no scene, or what the scene's template or installers threw. Whoever started the operation reports it.
    /// </summary>
    public Exception? Failure { get; internal set; }

    public void ThrowIfFailed()
    {
        if (Failure is not null)
            ExceptionDispatchInfo.Throw(Failure);
    }
}
