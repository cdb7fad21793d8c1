namespace Harthcore;

/// <summary>An island's button in the list of islands.</summary>
public sealed class UIWorldMapIsland : Component
{
    public UiToggle btnClick = null!;
    public string sceneName = "";
    public SceneObject objLockIsland = null!;

    /// <summary>The marker by which a quest points to the island.</summary>
    public SceneObject? objNavigateIsland;
    public Action<UIWorldMapIsland>? onActionClickIsland;

    /// <summary>The island on which the game starts is never locked.</summary>
    public bool isFirstIsland;

    protected override void OnCreated() => btnClick.Changed.Add(OnToggled);

    public void SetVisibleIsland(bool visible)
    {
        objLockIsland.Active = !visible;
        btnClick.Interactable = visible;
    }

    public void SetSelectedIsland() => btnClick.IsOn = true;

    public void SetNavigateToIsland(bool isNav) => objNavigateIsland?.Active = isNav;

    private void OnToggled(bool on)
    {
        if (!on)
            return;
        TheAudio.PlayBtnSFX();
        onActionClickIsland?.Invoke(this);
        SetNavigateToIsland(false);
    }
}
