using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Tweening;

/// <summary>Settings to chain onto a new tween, before it goes into a sequence. Callbacks add up.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looping(int loops = Tween.Forever)
        {
            tween.Loops = loops < 0 ? Tween.Forever : Math.Max(1, loops);
            return tween;
        }

        /// <summary>Whether it ignores the time scale.</summary>
        public T InRealTime(bool isRealTime = true)
        {
            tween.IsRealTime = isRealTime;
            return tween;
        }

        /// <summary>Ends, without a callback, when <paramref name="target"/> is destroyed.</summary>
        public T BoundTo(GameObject target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
