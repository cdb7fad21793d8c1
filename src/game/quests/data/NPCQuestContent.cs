/*
 * Carries one line's text, its optional sound and the side that speaks, with no behaviour.
 */
namespace Velm.Data;

/// <summary>One line of a conversation.</summary>
public sealed class NPCQuestContent
{
    public string id = "";
    public string content = "";
    public string left_id = "";
    public string right_id = "";
    public Dialogue_Talk_Side talk_side;
    public Sound? sound;
}
