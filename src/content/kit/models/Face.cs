namespace Tundrel.Content;

/// <summary>A corner of a face. Without a normal of its own it takes the face's, which shades flat.</summary>
public readonly record struct Corner(
    Vector3 Position,
    Color Color,
    Vector3 Normal = default,
    float Sway = 0,
    float Glow = 0
);

/// <summary>A triangle, seen from the side on which its corners run clockwise.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C)
{
    public Face(Vector3 a, Vector3 b, Vector3 c)
        : this(new Corner(a, Color.White), new Corner(b, Color.White), new Corner(c, Color.White)) { }

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => (Cross * 1000).Normalized;

    public bool HasArea => Normal != Vector3.Zero;

    public Face Flipped => new(A, C, B);

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Face With(Func<Corner, Corner> change) => new(change(A), change(B), change(C));
}
