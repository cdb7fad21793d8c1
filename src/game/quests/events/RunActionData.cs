namespace Velm.EventSys;

public enum Content_Action
{
    None = 0,
    Cutscene = 1,
    Dialogue = 2,
    Group_Quest = 3,
    Structure = 4,
    Learn_Item = 5,
    Area = 6,
    NPC_Appear = 7,
    Interact_Obj = 8,
    Island = 9,
    Intruction = 10,
    Tutorial = 11,
}

/// <summary>Something that an event does. Without is_show_objective it hides its object or locks its area.</summary>
public sealed record RunActionData(
    Content_Action content_Action,
    string id_action,
    bool is_show_objective = true,
    TutorialType tutorialType = TutorialType.None
);
