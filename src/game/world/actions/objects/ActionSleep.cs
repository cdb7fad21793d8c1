namespace Harthcore;

/// <summary>Sleeps in a built bed while the clock runs fast.</summary>
public sealed class ActionSleep : SAction
{
    // Changes per game hour of sleep.
    public float sleep_hp_hour;
    public float sleep_hunger_hour;
    public float sleep_thirst_hour;
    public float sleep_hapiness_hour;

    public float sleep_speed_mult = 8f;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<Construction>() is not null)
            character.Sleep(this);
    }
}
