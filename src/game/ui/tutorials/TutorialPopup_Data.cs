namespace Harthcore;

/// <summary>One tutorial card; with IsShowFullImg its picture is also shown at full size.</summary>
public sealed record TutorialPopup_Data(string title, Picture? image, string content, bool IsShowFullImg = false);
