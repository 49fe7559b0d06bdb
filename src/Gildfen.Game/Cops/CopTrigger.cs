using Gildfen.Engine.Scenes;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Cops;

/// <summary>On the cop's figure, beside its collider, so that a tap on the cop himself reaches him.</summary>
public sealed class CopTrigger : Component, IRaycastable;
