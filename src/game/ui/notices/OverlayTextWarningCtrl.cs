namespace Harthcore;

/// <summary>Floats short warnings over the interface, a few at a time.</summary>
public sealed class OverlayTextWarningCtrl : Component
{
    private const int MostWarnings = 4;

    private static OverlayTextWarningCtrl? _instance;

    public UiRect warningHolder = null!;

    /// <summary>A warning with a label, which also carries other texts.</summary>
    public Template comingSoon = null!;

    public static OverlayTextWarningCtrl? Get => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    public void ShowWarningText(Template template) => Spawn(template);

    public void ShowComingSoonTxt() => Spawn(comingSoon);

    public void ShowWarningTextWithContent(string content) =>
        Spawn(comingSoon)?.FindInChildren<UiText>(includeInactive: true)?.Text = content;

    private SceneObject? Spawn(Template warning) => warning.SpawnIfFewerThan(MostWarnings, warningHolder.Owner);
}
