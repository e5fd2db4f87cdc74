namespace Rolvex.Engine;

/// <summary>Rotations in the game's terms: degrees, and Euler angles that apply z, then x, then y.</summary>
public static class QuaternionExtensions
{
    const float GimbalLockSine = 0.99999f;

    extension(Quaternion rotation)
    {
        /// <summary>Turns a vector.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegToRad);

        /// <summary>The rotation that points +z along a direction, with +y as near to up as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            var z = forward.Normalized();
            var x = Vector3.Cross(Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from, to).Normalized();
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        /// <summary>Euler angles, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var radians =
                MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
            return new(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var difference = Quaternion.Conjugate(rotation) * other;
            float sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(difference.W)) * Maths.RadToDeg;
        }
    }

    // Rounding noise just below zero reads as 0, not as 360.
    static float Wrap(float radians) =>
        radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Abs(radians) * Maths.RadToDeg;
}
