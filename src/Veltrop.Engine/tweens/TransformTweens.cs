namespace Veltrop.Engine;

/// <summary>Tweens of a transform's local position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        public ValueMotion<Vector3> MoveTo(Vector3 end, float duration) =>
            Tweens.Of(self, () => self.LocalPosition, value => self.LocalPosition = value, end, duration);

        public ValueMotion<float> MoveXTo(float end, float duration) => Tweens.Of(
            self,
            () => self.LocalPosition.X,
            x => self.LocalPosition = self.LocalPosition with { X = x },
            end,
            duration);

        public ValueMotion<float> MoveYTo(float end, float duration) => Tweens.Of(
            self,
            () => self.LocalPosition.Y,
            y => self.LocalPosition = self.LocalPosition with { Y = y },
            end,
            duration);

        public Motion MoveBy(Vector3 offset, float duration) => self.Displace(t => offset * t, duration);

        public ValueMotion<Vector3> ScaleTo(Vector3 end, float duration) =>
            Tweens.Of(self, () => self.LocalScale, value => self.LocalScale = value, end, duration);

        public ValueMotion<Vector3> ScaleTo(float end, float duration) => self.ScaleTo(new Vector3(end), duration);

        /// <summary>Turns the short way.</summary>
        public ValueMotion<Quaternion> TurnTo(Quaternion end, float duration) => new(
            self,
            () => self.LocalRotation,
            value => self.LocalRotation = value,
            static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)),
            end,
            duration);

        /// <summary>Runs through Euler angles, which may go beyond a full turn.</summary>
        public ValueMotion<Vector3> SpinTo(Vector3 degrees, float duration) =>
            Tweens.Of(self, () => self.LocalEuler, value => self.LocalEuler = value, degrees, duration);

        /// <summary>Adds a rotation about the transform's own axes, which may go beyond a full turn.</summary>
        public Motion SpinBy(Vector3 degrees, float duration) => new OffsetMotion<Quaternion>(
            self,
            () => self.LocalRotation,
            (origin, t) => self.LocalRotation = origin * Rotations.Euler(degrees * t),
            duration);

        /// <summary>Hops to a position in arcs of the given height.</summary>
        public Motion JumpTo(Vector3 end, float height, int jumps, float duration) => new OffsetMotion<Vector3>(
            self,
            () => self.LocalPosition,
            (origin, t) => self.LocalPosition =
                Vector3.Lerp(origin, end, t) + Vector3.UnitY * height * Arc(t * jumps % 1f),
            duration).Eased(Ease.Linear);

        /// <summary>Pushes the scale out and lets it swing back to rest.</summary>
        /// <param name="push">The first and widest swing.</param>
        /// <param name="duration">In seconds.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far the swings reach to the other side, from 0 to 1.</param>
        public Motion PunchScale(Vector3 push, float duration, int vibrato = 10, float elasticity = 1f)
        {
            var wobble = Wobble.Punch(push, duration, vibrato, elasticity);
            return new OffsetMotion<Vector3>(
                self, () => self.LocalScale, (origin, t) => self.LocalScale = origin + wobble.At(t), duration)
                .Eased(Ease.Linear);
        }

        /// <summary>Rattles the position, ever more weakly, and ends where it began.</summary>
        /// <param name="strength">The widest swing on each axis.</param>
        /// <param name="duration">In seconds.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="randomness">How many degrees a swing may stray from going straight back.</param>
        public Motion Shake(Vector3 strength, float duration, int vibrato = 10, float randomness = 90f) =>
            self.Displace(Wobble.Shake(strength, duration, vibrato, randomness).At, duration).Eased(Ease.Linear);

        private OffsetMotion<Vector3> Displace(Func<float, Vector3> offset, float duration) =>
            new(self, () => self.LocalPosition, (origin, t) => self.LocalPosition = origin + offset(t), duration);
    }

    private static float Arc(float t) => 4f * t * (1f - t);
}
