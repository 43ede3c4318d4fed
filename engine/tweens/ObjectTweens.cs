namespace Engine;

/// <summary>Tweens of an object's pose.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        /// <summary>Ends the tweens of the object itself; those of its components are theirs.</summary>
        public void KillTweens(bool complete = false) => Tween.EndAll(target, complete);

        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(target, () => target.Position, to, seconds, value => target.Position = value);

        public ValueTween<float> TweenPositionY(float to, float seconds) =>
            Tween.Value(target, () => target.Position.Y, to, seconds, y => target.Position = target.Position with { Y = y });

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.Value(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            new(target, () => target.Rotation, to, seconds, value => target.Rotation = value, Quaternion.Slerp);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            new(target, () => target.LocalRotation, to, seconds, value => target.LocalRotation = value, Quaternion.Slerp);

        /// <summary>
        /// Turns by Euler angles of any size, about the world's axes or its own, on top of whatever else turns it.
        /// </summary>
        public Tween TweenTurn(Vector3 angles, float seconds, bool inWorld = false) => Tween.Shaped(target, seconds, () =>
        {
            var applied = Quaternion.Identity;
            return progress =>
            {
                var (undo, turn) = (Quaternion.Conjugate(applied), Quaternion.Euler(angles * progress));
                if (inWorld)
                    target.Rotation = Quaternion.Normalize(turn * undo * target.Rotation);
                else
                    target.LocalRotation = Quaternion.Normalize(target.LocalRotation * undo * turn);
                applied = turn;
            };
        });

        /// <summary>Hops to a point, each hop rising <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float seconds) =>
            new ValueTween<Vector3>(
                target, () => target.Position, to, seconds, value => target.Position = value, Arc(height, hops))
                .Eased(Ease.Linear);

        public Tween TweenLocalJump(Vector3 to, float height, int hops, float seconds) =>
            new ValueTween<Vector3>(
                target, () => target.LocalPosition, to, seconds, p => target.LocalPosition = p, Arc(height, hops))
                .Eased(Ease.Linear);

        /// <summary>
        /// Swells and settles back in <paramref name="vibrato"/> swings a second; elasticity 1 swings as far inwards.
        /// </summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Shaped(target, seconds, () =>
            {
                var rest = target.LocalScale;
                int swings = Math.Max((int)(vibrato * seconds), 2);
                return progress => target.LocalScale = rest + punch * Swing(progress * swings, swings, Maths.Clamp01(elasticity));
            }).Eased(Ease.Linear);

        /// <summary>Travels from where it stands through the points.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, PathType type = PathType.Linear) =>
            target.TweenAlong(points, seconds, type, () => target.Position, value => target.Position = value);

        /// <summary>
        /// A path for any kind of position. Each curved stretch is cut into <paramref name="resolution"/> pieces.
        /// </summary>
        public Tween TweenAlong(
            IEnumerable<Vector3> points, float seconds, PathType type, Func<Vector3> get, Action<Vector3> set,
            int resolution = 10)
        {
            Vector3[] waypoints = [.. points];
            return Tween.Shaped(target, seconds, () =>
            {
                var route = new TweenRoute([get(), .. waypoints], type, Math.Max(resolution, 1));

                // Each incremental pass sets out from where the last one ended.
                var stride = route.At(1) - route.At(0);
                return progress => set(route.At(progress - LapsBefore(progress)) + stride * LapsBefore(progress));
            });
        }
    }

    extension(Component target)
    {
        public void KillTweens(bool complete = false) => Tween.EndAll(target, complete);
    }

    private static float LapsBefore(float progress) => MathF.Max(MathF.Ceiling(progress) - 1, 0);

    private static Func<Vector3, Vector3, float, Vector3> Arc(float height, int hops) => (from, to, progress) =>
    {
        float hop = Maths.Repeat(progress * Math.Max(hops, 1), 1);
        return Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * hop * (1 - hop));
    };

    private static float Swing(float position, int swings, float elasticity)
    {
        int swing = (int)position;
        return float.Lerp(Extreme(swing), Extreme(swing + 1), Ease.OutQuad.At(position - swing));

        float Extreme(int i) => i <= 0 || i >= swings ? 0 : (1 - (i - 1f) / swings) * (i % 2 == 1 ? 1 : -elasticity);
    }
}
