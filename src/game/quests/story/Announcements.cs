namespace Velm.Gameplay;

/// <summary>The news that follows a conversation, whether a giver or a cutscene opened it.</summary>
internal static class Announcements
{
    public static void Companion(CharacterData? companion, CharacterLevel level)
    {
        if (companion is not null)
            UnlockPopup.Get()?.ShowUnlock(companion, true, level);
    }

    public static void Expeditions() =>
        UnlockContentPopup.Get()?.ShowPopup(ContentUnlockType.Expedition, needShowTutor: true);
}
