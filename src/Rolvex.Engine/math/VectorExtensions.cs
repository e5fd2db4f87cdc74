namespace Rolvex.Engine;

/// <summary>What the game needs of a vector beyond the standard library.</summary>
public static class VectorExtensions
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector; zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > Tiny ? vector / length : Vector3.Zero;
        }

        /// <summary>Less than 0.00001 apart.</summary>
        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tiny * Tiny;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector2 XY() => new(vector.X, vector.Y);

        /// <summary>The angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;
    }
}
