namespace Tundrel.Game.Tests;

/// <summary>Short ways to look at the screens.</summary>
internal static class UiPlay
{
    public static PlayerUI TheHud => PlayerUI.GetFirst()!;

    public static int Dimmings =>
        Stage.FindAll<UiImage>().Count(image => image.Owner is { Name: "Dimming", IsDoomed: false });

    /// <summary>Announces an item, and waits until the announcement is fully in.</summary>
    public static Pilot Announce(this Pilot pilot, ItemData item)
    {
        UnlockPopup.Get()!.ShowUnlock(item);
        return pilot.Wait(1.1f);
    }
}
