namespace Harthcore;

/// <summary>For debugging: flies its object about with W, A, S and D, and turns it with the mouse.</summary>
public sealed class PlayerMovement : Component
{
    private const float TurnPerPixel = 0.1f;

    public float movementSpeed = 10f;
    public float lookatspeed = 5f;

    protected override void OnFrame()
    {
        float ahead = Input.IsHeld(Key.W) ? 1f : -Held(Key.S);
        float aside = Held(Key.D) - Held(Key.A);
        Transform.Position += (Transform.Forward * ahead + Transform.Right * aside) * (movementSpeed * Clock.Delta);

        float turn = Input.PointerDelta.X * TurnPerPixel * lookatspeed;
        Transform.Rotation = Quaternion.FromEuler(0f, turn, 0f) * Transform.Rotation;
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;
}
