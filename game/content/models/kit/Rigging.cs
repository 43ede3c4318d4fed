/*
 * Extends SceneObject with calls that chain: the placing ones overwrite a part of the local pose,
 * and the motions add a Flourish that keeps writing such a part from the time. Place an object
 * before setting it moving, or the motion undoes the placement. Spinning and Bobbing combine on
 * one object, as they write different parts; Spinning and Rocking need nested objects.
 */
namespace Tressik.VRZ.Content;

/// <summary>
/// Puts a model's objects together and sets them moving. A motion plays about the pose that the object has by then.
/// </summary>
public static class Rigging
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y, float z)
        {
            self.LocalPosition = new(x, y, z);
            return self;
        }

        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            // Angles left out become 0 and earlier turns are replaced: Turned(x: 40) and then
            // Turned(y: 25) leaves 25 about y alone.
            self.LocalEulerAngles = new(x, y, z);
            return self;
        }

        public SceneObject Scaled(float factor)
        {
            self.LocalScale = new(factor);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            self.Children.Add(children);
            return self;
        }

        /// <summary>A new empty child, to which something can be attached.</summary>
        public SceneObject Point(string name, float x = 0, float y = 0, float z = 0) =>
            self.AddChild(new SceneObject(name).At(x, y, z));

        /// <summary>Attaches an effect on a child of its own.</summary>
        public ParticleEmitter Emit(ParticleEmitter effect, float x = 0, float y = 0, float z = 0) =>
            self.Point("Effect", x, y, z).Add(effect);

        /// <summary>Turns about its own axes, in degrees a second.</summary>
        public SceneObject Spinning(float x = 0, float y = 0, float z = 0)
        {
            // The angle comes from the whole time, not from steps, so frame rate does not alter
            // the speed; 300 degrees a second is a turn in 1.2 seconds.
            var rest = self.LocalRotation;
            return self.Moving((it, time) => it.LocalRotation = rest * Quaternion.Euler(new Vector3(x, y, z) * time));
        }

        public SceneObject Rocking(float period, float x = 0, float y = 0, float z = 0)
        {
            var rest = self.LocalRotation;
            return self.Moving((it, time) =>
                it.LocalRotation = rest * Quaternion.Euler(new Vector3(x, y, z) * Wave(time, period)));
        }

        public SceneObject Bobbing(float period, float height)
        {
            var rest = self.LocalPosition;
            return self.Moving((it, time) => it.LocalPosition = rest + Vector3.Up * height * Wave(time, period));
        }

        public SceneObject Hopping(float period, float height)
        {
            // Doubling the period and folding the sine upward gives one hop a period: with a
            // period of 1, the top is at 0.5 and the landing at 1.
            var rest = self.LocalPosition;
            return self.Moving((it, time) => it.LocalPosition = rest + Vector3.Up * height * MathF.Abs(Wave(time, 2 * period)));
        }

        /// <summary>Squashes and stretches.</summary>
        public SceneObject Breathing(float period, float amount)
        {
            // At its peak an amount of 0.1 makes the height 1.1 and the other two 0.95 of the
            // rest, which nearly keeps the volume.
            var rest = self.LocalScale;
            return self.Moving((it, time) =>
                it.LocalScale = rest + rest * new Vector3(-0.5f, 1, -0.5f) * amount * Wave(time, period));
        }

        public SceneObject Moving(Action<SceneObject, float> pose)
        {
            self.Add(new Flourish(pose));
            return self;
        }
    }

    /// <summary>
    /// Swings between -1 and 1 and peaks after a quarter of the period, which must not be 0 as it
    /// divides.
    /// </summary>
    public static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);
}
