namespace Harthcore;

/// <summary>What a pet is doing.</summary>
public enum PetState
{
    Idle = 0,
    Follow = 2,
    Attack = 5,
    Dig = 8,

    /// <summary>Being petted, right after taming.</summary>
    Pet = 10,
    MoveTo = 15,
    Dead = 20,
}
