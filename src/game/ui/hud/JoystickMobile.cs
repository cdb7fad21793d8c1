/*
 * Places the joystick each frame at the screen point given by PlayerControlsMouse, fades it in
 * while active and out otherwise, and offsets the knob by the direction. The group starts
 * transparent, and off mobile the component disables itself when created, so no frame fades it in.
 */
namespace Harthcore;

/// <summary>Draws the pointer's virtual joystick where the press began.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class JoystickMobile : Component
{
    private const float SlowestFade = 0.1f;
    private const float ShortestPinMove = 1f;

    /// <summary>The knob.</summary>
    public UiRect? pin;

    /// <summary>Alpha change per second.</summary>
    public float fadeSpeed = 4f;

    /// <summary>The knob's offset at full deflection, in canvas units.</summary>
    public float pinMoveDistance = 50f;

    private UiGroup canvasGroup = null!;
    private UiRect joystickRect = null!;
    private UiCanvas? parentCanvas;

    protected override void OnCreated()
    {
        canvasGroup = Require<UiGroup>();
        joystickRect = Require<UiRect>();
        parentCanvas = FindInParents<UiCanvas>();
        canvasGroup.Alpha = 0f;
        if (!TheGame.IsMobile())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        var mouse = PlayerControlsMouse.Get();
        if (!mouse.IsLive)
            return;

        float target = mouse.IsJoystickActive() ? 1f : 0f;
        // At a fadeSpeed of 4, a full fade takes a quarter of a second, whatever the frame rate.
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, target, fadeSpeed * Clock.Delta);

        if (parentCanvas is { InWorld: true })
            Log.Warning("World Space render mode is not supported for joystick");
        else
            joystickRect.ScreenPoint = mouse.GetJoystickPos();
        pin?.Offset = mouse.GetJoystickDir() * pinMoveDistance;
    }

    /// <summary>
    /// The lower bound keeps the fade moving: a speed of 0 becomes 0.1, a fade of ten seconds.
    /// </summary>
    public void SetFadeSpeed(float speed) => fadeSpeed = Math.Max(speed, SlowestFade);

    public void SetPinMoveDistance(float distance) => pinMoveDistance = Math.Max(distance, ShortestPinMove);

    public bool IsVisible() => canvasGroup.Alpha > 0f;
}
