/*
 * Shows the mission text shortly after the start: the fixed line of moveQuest, or for a kill quest
 * a tally such as (1/3), which ShipBattleManager raises through UpdateMissionKill as targets sink.
 */
namespace Harthcore;

/// <summary>The line that says what an expedition asks for, with the count of sunk targets.</summary>
public sealed class ExpeditionMission : Component
{
    private const float Delay = 0.5f;

    public ShipBattleManager? shipBattleManager;
    public BaseExpeditionSceneManager? moveQuest;
    public bool killquest;
    public UiText des = null!;

    private int currentKill;
    /// <summary>
    /// Taken once in ShowMission, because listTarget shrinks as ships sink.
    /// </summary>
    private int targetKill;

    protected override void OnFirstFrame() => CallLater(Delay, ShowMission);

    public static Color HexToColor(string hex) => ColorText.Read(hex) ?? Color.White;

    public void UpdateMissionKill()
    {
        currentKill++;
        ShowKills();
        // With 3 targets, the third kill turns the line green.
        if (currentKill == targetKill)
            des.Color = HexToColor(GameColor.html_color_green);
    }

    private void ShowMission()
    {
        if (!killquest)
        {
            des.Text = moveQuest?.GetMissionDes() ?? "";
            return;
        }
        (currentKill, targetKill) = (0, shipBattleManager?.listTarget.Count ?? 0);
        ShowKills();
    }

    private void ShowKills() => des.Text = $"{shipBattleManager?.GetMissionDes()} ({currentKill}/{targetKill})";
}
