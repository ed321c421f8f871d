namespace Graveshift.Engine;

/// <summary>Changes one part of a vector, and crosses between two and three dimensions.</summary>
public static class VectorExtensions
{
    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };
    }

    extension(Vector2 v)
    {
        public Vector2 WithX(float x) => v with { X = x };

        public Vector2 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z = 0) => new(v, z);
    }
}
