namespace Harthcore;

/// <summary>How a crew member of one level is announced: the figure, its skin, and the line about life on board.</summary>
public sealed record AnimData(
    CharacterLevel Level,
    string AnimName,
    UiFigureDesign? AnimDataAsset = null,
    string OnBoardContent = "",
    bool IsHideIconConstruct = false
);
