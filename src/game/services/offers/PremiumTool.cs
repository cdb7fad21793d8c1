namespace Velm.Revenue;

/// <summary>A tool in the world that is offered for an ad while the player stands at it.</summary>
public sealed class PremiumTool : Component
{
    public Item premiumTool = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            PremiumToolPopup.Get()?.ShowPopup(premiumTool.data.desc, premiumTool.data.icon, premiumTool);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            PremiumToolPopup.Get()?.HidePopup();
    }
}
