namespace Veltrop.Engine;

/// <summary>Sets a motion up in the expression that makes it. Each of these returns the motion.</summary>
public static class MotionOptions
{
    extension<T>(T motion) where T : Motion
    {
        /// <summary>Replaces the default, which is <see cref="Ease.OutQuad"/>.</summary>
        public T Eased(Ease ease)
        {
            motion.Ease = ease;
            return motion;
        }

        public T Delayed(float seconds)
        {
            motion.Delay = seconds;
            return motion;
        }

        public T Looped(int loops = Motion.Forever, LoopKind kind = LoopKind.Restart)
        {
            (motion.Loops, motion.LoopKind) = (loops, kind);
            return motion;
        }

        public T Unscaled()
        {
            motion.IsUnscaled = true;
            return motion;
        }

        public T Paused()
        {
            motion.Pause();
            return motion;
        }

        public T WhenDone(Action callback)
        {
            motion.Completed += callback;
            return motion;
        }
    }
}
