namespace Tundrel.Content;

/// <summary>Takes a person from their home once they have joined as a partner, whom another object plays.</summary>
public sealed class UntilPartner : Component
{
    public string partner = "";

    protected override void OnFrame()
    {
        if (PlayerData.Current.IsNPCPartnerUnlock(partner))
            Owner.Active = false;
    }
}
