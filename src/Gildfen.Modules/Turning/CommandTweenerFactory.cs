/*
 * Makes the turning commands, a new one for each call, bound to the two transforms it is given.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Turning;

public sealed class CommandTweenerFactory
{
    public CommandLookAt LookAt(Transform transform, Transform lookAtTransform) => new(transform, lookAtTransform);

    public CommandLookTransform LookTransform(Transform transform, Transform lookAtTransform) => new(transform, lookAtTransform);
}
