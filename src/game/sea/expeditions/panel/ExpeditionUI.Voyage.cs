namespace Harthcore;

// The voyage out to an expedition. It is not saved, and advances only while the panel shows.
public sealed partial class ExpeditionUI
{
    // Shares per second: of the map's way to its target, of a skipped voyage, and of the route when sailing back.
    private const float GlideRate = 6;
    private const float SkipRate = 0.3f;
    private const float ReturnRate = 0.2f;

    /// <summary>Raised with the expedition's id: true when its voyage starts, false when a cancelled one is back.</summary>
    public Action<bool, string>? onMove;

    /// <summary>Raised with <see cref="MoveTimer"/> in every frame under sail.</summary>
    public Action<float>? onTimerTick;
    public bool isSkip;
    public ShipUIState shipUIState;

    public enum ShipUIState
    {
        None = 0,
        Moving = 1,
        Back = 2,
    }

    /// <summary>How much of the voyage's time has passed.</summary>
    public float MoveTimer { get; private set; }

    protected override void OnFrame()
    {
        if (shipUIState == ShipUIState.None || current_mapIcon is null)
        {
            var target = current_mapIcon?.Rect ?? shipDollyCartPos;
            map.Offset = map.Offset.LerpTo(-target.Offset, Clock.Delta * GlideRate);
            return;
        }

        if (shipUIState == ShipUIState.Moving)
            SailOut(current_mapIcon.data);
        else
            SailBack(current_mapIcon.data);
        MoveMap(shipDollyCartPos.Offset);
        onTimerTick?.Invoke(MoveTimer);
    }

    public void Move()
    {
        if (current_mapIcon is null)
            return;
        shipUIState = ShipUIState.Moving;
        onMove?.Invoke(true, current_mapIcon.data.id);
    }

    public void ClickSkip() => isSkip = true;

    /// <summary>Turns the ship back, or closes the panel when the ship is at home.</summary>
    public void Cancel()
    {
        if (shipUIState == ShipUIState.None)
            Hide();
        else
            shipUIState = ShipUIState.Back;
    }

    private void SailOut(ExpeditionData expedition)
    {
        float pace = isSkip ? expedition.time * SkipRate : 1;
        MoveTimer += (TheGame.Get()?.game_speed_per_sec ?? 1) * Clock.Delta * pace;
        shipDollyCart.Position = MoveTimer / expedition.time;
        if (shipDollyCart.Position >= 1)
            Arrive(expedition);
    }

    private void SailBack(ExpeditionData expedition)
    {
        shipDollyCart.Position -= Clock.Delta * ReturnRate;
        MoveTimer = 0;
        if (shipDollyCart.Position > 0)
            return;
        shipUIState = ShipUIState.None;
        isSkip = false;
        onMove?.Invoke(false, expedition.id);
        current_mapIcon = null;
    }

    /// <summary>Saves first: the expedition's scene writes nothing when the game is closed in it.</summary>
    private void Arrive(ExpeditionData expedition)
    {
        isSkip = false;
        PlayerData.Current.AddExpeditionSaveInfo(expedition.CreateSaveInfo());
        TheGame.Get()?.Save();
        SceneNav.GoThroughLoading(expedition.scene.Name);
    }
}
