/*
 * Builds tweens that move, scale, turn, jump or punch a Transform. Each method gives the engine's
 * Tweens a getter and a setter, or a progress callback, and binds the result to the target's
 * object. The starting value is read when the tween begins to play, not when the method is called,
 * so a delayed or sequenced tween sets out from wherever the object is by then. Jumps and punches
 * set a linear ease because their height or swing is worked out from the progress itself.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Tweening;

/// <summary>
/// AlongAxis uses the values as vector indices, so X, Y and Z have to stay 0, 1 and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's placement. They end silently when the object is destroyed.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        private Tweens Tweens => target.GameObject.Engine.Tweens;

        public ValueTween MoveTo(Vector3 position, float duration) =>
            target.Tweens.To(() => target.Position, value => target.Position = value, position, duration).BoundTo(target.GameObject);

        public ValueTween MoveLocalTo(Vector3 position, float duration) =>
            target.Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, position, duration)
                .BoundTo(target.GameObject);

        public ValueTween MoveLocalTo(Axis axis, float position, float duration) =>
            target.AlongAxis(axis, () => target.LocalPosition, value => target.LocalPosition = value, position, duration);

        public ValueTween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        public ValueTween ScaleTo(Vector3 scale, float duration) =>
            target.Tweens.To(() => target.LocalScale, value => target.LocalScale = value, scale, duration).BoundTo(target.GameObject);

        public ValueTween ScaleTo(Axis axis, float scale, float duration) =>
            target.AlongAxis(axis, () => target.LocalScale, value => target.LocalScale = value, scale, duration);

        /// <summary>The shortest way round.</summary>
        public ValueTween RotateTo(Quaternion rotation, float duration) =>
            target.Tweens.To(() => target.Rotation, value => target.Rotation = value, rotation, duration, Quaternion.Slerp)
                .BoundTo(target.GameObject);

        public ValueTween RotateLocalTo(Quaternion rotation, float duration) =>
            target.Tweens.To(() => target.LocalRotation, value => target.LocalRotation = value, rotation, duration, Quaternion.Slerp)
                .BoundTo(target.GameObject);

        /// <summary>Turns by pitch, yaw and roll in degrees, which may be several full turns.</summary>
        public ValueTween RotateLocalBy(Vector3 angles, float duration)
        {
            // Filled by the last callback below just before the first step, then shared with the
            // step callback.
            Quaternion start = default;
            // Scales the angles instead of blending two rotations, which would lose full turns: a
            // yaw of 720 degrees is at 360 when t is 0.5. Each step begins again from start, so
            // rounding does not add up.
            return target.Tweens
                .Progress(duration, t => target.LocalRotation = start * Rotations.Euler(angles * t), () => start = target.LocalRotation)
                .BoundTo(target.GameObject);
        }

        /// <summary>Flies in arcs that rise <paramref name="height"/> above the straight line, at an even pace.</summary>
        public ValueTween JumpTo(Vector3 position, float height, float duration, int jumps = 1) =>
            target.Tweens.To(() => target.Position, value => target.Position = value, position, duration, Arcs(height, jumps))
                .WithEase(Ease.Linear).BoundTo(target.GameObject);

        public ValueTween JumpLocalTo(Vector3 position, float height, float duration, int jumps = 1) =>
            target.Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, position, duration, Arcs(height, jumps))
                .WithEase(Ease.Linear).BoundTo(target.GameObject);

        /// <summary>Springs out by <paramref name="offset"/> and back, less with each swing.</summary>
        /// <param name="elasticity">How far it swings past its resting place, as a share of the swing out.</param>
        public ValueTween Punch(Vector3 offset, float duration, int swings = 1, float elasticity = 0)
        {
            Vector3 rest = default;
            return target.Tweens.Progress(duration, Swing, () => rest = target.LocalPosition)
                .WithEase(Ease.Linear).BoundTo(target.GameObject);

            void Swing(float t)
            {
                // One swing is a single half wave, out and back. Each further swing adds two, one
                // past the resting place and one out again, so 2 swings make 3.
                var halfWaves = 2 * swings - 1;
                // The sine changes sign with each half wave, and the factor after it shrinks in
                // steps: 1, 2/3 and 1/3 for 3 half waves. At t = 0.5 that gives -1 * 2/3, which
                // elasticity then scales; with elasticity 0 the object rests during that half
                // wave. The end is set to exactly 0 so that no rounding is left in the position.
                var wave = t >= 1 ? 0 : MathF.Sin(t * halfWaves * MathF.PI) * (1 - MathF.Floor(t * halfWaves) / halfWaves);
                target.LocalPosition = rest + offset * (wave < 0 ? wave * elasticity : wave);
            }
        }

        // Reads the whole vector again on each step and replaces one element, so tweens on other
        // axes of the same vector can run at the same time.
        private ValueTween AlongAxis(Axis axis, Func<Vector3> get, Action<Vector3> set, float end, float duration) =>
            target.Tweens.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration)
                .BoundTo(target.GameObject);
    }

    private static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) => (from, to, t) =>
    {
        // The share of the current jump: with 2 jumps, t = 0.75 is halfway through the second and
        // gives 0.5.
        var arc = t * jumps % 1;
        // The product 4 * arc * (1 - arc) is 0 at both ends of a jump and 1 in its middle, so the
        // peak lies exactly height above the line.
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    };
}
