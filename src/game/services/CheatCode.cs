/*
 * Holds debug flags and numbers for other code to ask for. OnFirstFrame ties each toggle to the
 * setter that stores its flag; only the setters for craft speed and premium tools also act at
 * once, and only when switched on. The methods that scale damage, armor and speed or return times
 * do not look at the flags, so testing the flag is left to their caller.
 */
namespace Harthcore;

/// <summary>The debug panel: six shortcuts, whose flags the rules read where they apply. Nothing of it is saved.</summary>
public sealed class CheatCode : Component
{
    private const int FreeMaterials = 99;

    private static CheatCode? _instance;

    /// <summary>Quick crafting in craft slots, which has no toggle.</summary>
    public bool isCheating;

    /// <summary>Leaves the panel's button as it was authored.</summary>
    public bool turnOffCheat;

    public bool attack;
    public bool speed;
    public bool craftSpeed;
    public bool npc;
    public bool vehicle;
    public bool preTools;

    public UiToggle? toggleAttack;
    public UiToggle? toggleSpeed;
    public UiToggle? toggleCraftSpeed;
    public UiToggle? toggleNPC;
    public UiToggle? toggleVehicle;
    public UiToggle? togglePreTools;

    /// <summary>
    /// A factor, not a percentage: 1 leaves the base damage as it is, and 0 gives no damage.
    /// </summary>
    public int damageScaling;
    public int armorScaling;

    /// <summary>Added to the movement speed.</summary>
    public int speedScaling;

    /// <summary>Seconds of a quick production.</summary>
    public float craftTime;
    public float buildTime;
    public SceneObject? cheatBtn;

    /// <summary>The materials that come with quick crafting.</summary>
    public List<ItemData> data = [];
    public SceneObject? cheatPanel;

    public static CheatCode? Get() => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    protected override void OnFirstFrame()
    {
        // Each toggle may be absent; its flag then changes only through the setter or the field.
        toggleAttack?.Changed.Add(SetCheatAttack);
        toggleSpeed?.Changed.Add(SetCheatSpeed);
        toggleCraftSpeed?.Changed.Add(SetCheatCraftSpeed);
        toggleNPC?.Changed.Add(SetCheatNPC);
        toggleVehicle?.Changed.Add(SetCheatVehicle);
        togglePreTools?.Changed.Add(SetCheatPreTools);
    }

    public void ShowPanel() => cheatPanel?.Active = true;

    public void HidePanel() => cheatPanel?.Active = false;

    public void TurnOnCheatUI(bool check)
    {
        if (!turnOffCheat)
            cheatBtn?.Active = check;
    }

    public bool IsCheating() => isCheating;

    public void SetCheating(bool set) => isCheating = set;

    public void SetCheatAttack(bool value) => attack = value;

    public void SetCheatSpeed(bool value) => speed = value;

    public void SetCheatNPC(bool value) => npc = value;

    public void SetCheatVehicle(bool value) => vehicle = value;

    public void SetCheatCraftSpeed(bool value)
    {
        craftSpeed = value;
        // The flag is already stored here, so quick crafting is on even when there is no player to
        // receive materials.
        if (!value || PlayerCharacter.GetFirst() is not { } player)
            return;
        // Every switch to on grants 99 of each item again, and switching off takes nothing back.
        foreach (var item in data)
            player.Inventory.GainItem(item, FreeMaterials);
    }

    public void SetCheatPreTools(bool value)
    {
        preTools = value;
        if (value)
            PremiumToolFullPopup.Get()?.QuickSendReward();
    }

    public bool GetCheatAttack() => attack;

    public bool GetCheatSpeed() => speed;

    public bool GetCheatCraftSpeed() => craftSpeed;

    public bool GetCheatNPC() => npc;

    public bool GetCheatVehicle() => vehicle;

    public bool GetCheatPreTools() => preTools;

    /// <summary>
    /// Multiplies the equipped weapon's damage, or the bare hand's when no weapon is equipped. A
    /// weapon of 12 with a scaling of 3 gives 36, the whole product rather than the extra 24.
    /// </summary>
    public int UpDamage() =>
        PlayerCharacter.GetFirst() is { } player
            ? (player.EquipData.GetEquippedWeaponData()?.damage ?? player.Combat.hand_damage) * damageScaling
            : 0;

    public int UpAmor(int armor) => armor * armorScaling;

    /// <summary>
    /// The parameter hides the flag of the same name. Scaling is added here, not multiplied: 4.5
    /// with a scaling of 3 gives 7.5.
    /// </summary>
    public float UpSpeed(float speed) => speed + speedScaling;

    /// <summary>
    /// Returns the stored seconds and changes nothing, despite its name.
    /// </summary>
    public float SetCraftTime() => craftTime;

    public float SetBuildTime() => buildTime;
}
