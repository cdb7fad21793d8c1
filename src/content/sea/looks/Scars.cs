using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>Shows what a ship has suffered: it flashes at each hit, and catches fire in more and more places.</summary>
public sealed class Scars : Component
{
    private const float FlashSeconds = 0.25f;
    private static readonly Color Flash = new(0.4f, 0.25f, 0.15f);

    /// <summary>What holds the meshes that flash.</summary>
    public SceneObject Model = null!;

    /// <summary>In the order in which they break out.</summary>
    public List<SceneObject> Fires = [];

    private Ship ship = null!;

    protected override void OnFirstFrame()
    {
        ship = Require<Ship>();
        ship.onHealthChange += Show;
    }

    private void Show(int health)
    {
        ship.hp_bar?.ResetLerpTimer();
        var lost = 1 - health / (ship.hp_bar?.maxHealth ?? ship.max_health);
        for (var i = 0; i < Fires.Count; i++)
            Fires[i].Active = lost * (Fires.Count + 1) >= i + 1;
        foreach (var view in Model.FindAllInChildren<MeshView>())
            Tween.Value(view, Flash, Color.Black, FlashSeconds, glow => view.Material.Emission = glow);
    }
}
