namespace Velm.Gameplay;

/// <summary>An object, such as a chest, whose unlocking finishes a sub-quest.</summary>
public sealed class UnlockQuestObject : Component
{
    /// <summary>The uids seen unlocked. They outlive their scenes, but not their save.</summary>
    private static readonly List<string> UnlockLst = [];

    public static bool CheckIsOnbjUnlock(string check_id) => UnlockLst.Contains(check_id);

    protected override void OnFirstFrame()
    {
        if (
            Find<UniqueID>() is { } unique
            && PlayerCharacter.GetFirst()?.SaveData.IsIDUnlocked(unique.unique_id) == true
        )
            AddObjUnlock();
    }

    public void AddObjUnlock()
    {
        if (Find<UniqueID>() is not { } unique)
            return;
        if (UnlockLst.Count == 0)
        {
            TheGame.afterNewGame += ForgetAll;
            TheGame.afterLoad += ForgetAll;
        }
        UnlockLst.AddOnce(unique.unique_id);
    }

    private static void ForgetAll()
    {
        UnlockLst.Clear();
        TheGame.afterNewGame -= ForgetAll;
        TheGame.afterLoad -= ForgetAll;
    }
}
