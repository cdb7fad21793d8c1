/*
 * TakeDamage lowers the health, shows it as cracks, restarts the flash and lets CheckDie begin the
 * dissolve once health is used up. Flash and Dissolve run on GameCoroutine rather than on the
 * shield, so each needs its own way to end when the shield is destroyed. FadeIn and FadeOut only
 * return routines for the caller to run.
 */
namespace Velm.ShipBattle;

/// <summary>A dome round a ship that soaks up hits, cracks with them, and dissolves when it is broken.</summary>
public sealed class Shield : Component
{
    private const float FlashSpeed = 5;
    private const float FlashLowest = 0.3f;
    private const float FadeSpeed = 0.5f;
    private const float FullyDissolved = 1.2f;

    /// <summary>The side of the shield's ship.</summary>
    public ShipType type;
    public int health;
    public int max_health;
    public bool is_destroyed;

    private MeshView mesh = null!;

    [NotCopied]
    private Routine? flash;

    private float Opacity
    {
        get => mesh.Material.GetFloat(MaterialProperty.Opacity);
        set => mesh.Material.SetFloat(MaterialProperty.Opacity, value);
    }

    protected override void OnFirstFrame()
    {
        // The starting health becomes the maximum, replacing any value set in max_health.
        max_health = health;
        mesh = Require<MeshView>();
    }

    protected override void OnDestroyed() => flash?.Stop();

    public void TakeDamage(int damage)
    {
        // Also keeps a broken shield from starting a second dissolve.
        if (is_destroyed || health <= 0)
            return;
        health -= damage;
        // The cast avoids integer division: 75 of 100 health gives 0.25.
        mesh.Material.SetFloat(MaterialProperty.Cracking, 1 - (float)health / max_health);
        flash?.Stop();
        flash = GameCoroutine.Get()?.GetCoroutine(Flash());
        CheckDie();
    }

    public void CheckDie()
    {
        if (health <= 0)
            GameCoroutine.Get()?.GetCoroutine(Dissolve());
    }

    public IEnumerable<Wait> FadeIn()
    {
        // Applied at the call itself, before the returned routine takes its first step.
        Opacity = 0;
        return FadeTo(1);
    }

    public IEnumerable<Wait> FadeOut() => FadeTo(0);

    private IEnumerable<Wait> FadeTo(float goal)
    {
        while (this.IsLive && Opacity != goal)
        {
            // MoveTowards stops exactly at the goal, so the loop's equality test can end it.
            Opacity = Maths.MoveTowards(Opacity, goal, FadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Flash()
    {
        Opacity = 1;
        bool rising = false;
        do
        {
            // Once true it stays true, so opacity falls from 1 to about 0.3, then climbs back, in
            // roughly 0.28 seconds.
            rising |= Opacity <= FlashLowest;
            Opacity += (rising ? FlashSpeed : -FlashSpeed) * Clock.Delta;
            yield return Wait.NextFrame;
        } while (!rising || Opacity < 1);
    }

    // Hosted elsewhere, so that it goes on while the shield is hidden; the ship may sink meanwhile.
    private IEnumerable<Wait> Dissolve()
    {
        is_destroyed = true;
        float share = mesh.Material.GetFloat(MaterialProperty.Dissolve);
        while (share < FullyDissolved)
        {
            share += FadeSpeed * Clock.Delta;
            mesh.Material.SetFloat(MaterialProperty.Dissolve, share);
            yield return Wait.NextFrame;
            // Checked after each wait, before the material is touched again.
            if (!this.IsLive)
                yield break;
        }
        Owner.Destroy();
    }
}
