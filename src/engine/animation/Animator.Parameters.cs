/*
 * Holds the animator's parameter values, whatever their kind, as floats in one dictionary. A name
 * that was never set reads as the controller's initial value, or 0 if undeclared. Holds tests a
 * transition against these values, and ConsumeTriggers clears the triggers among its conditions.
 */
namespace Tundrel.Engine;

public sealed partial class Animator
{
    private Dictionary<string, float> values = [];

    public IReadOnlyList<AnimationParameter> Parameters => Controller?.Parameters ?? [];

    public float GetFloat(string name) =>
        values.TryGetValue(name, out float value) ? value : Controller?.Declared(name)?.Initial ?? 0;

    /// <summary>
    /// Cuts off any fraction: 2.7 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public void SetInt(string name, int value) => values[name] = value;

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>Stays pending until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (Controller?.KindOf(name) == ParameterKind.Trigger)
            values[name] = 1;
    }

    public void ResetTrigger(string name)
    {
        // The check on the kind lets ConsumeTriggers pass every condition's name without wiping
        // floats or bools.
        if (Controller?.KindOf(name) == ParameterKind.Trigger)
            values.Remove(name);
    }

    public void ResetTriggers()
    {
        // The kinds come from the current controller, so a change of controller must call this
        // before the new one is in place.
        for (int i = 0; i < Parameters.Count; i++)
            if (Parameters[i].Kind == ParameterKind.Trigger)
                values.Remove(Parameters[i].Name);
    }

    private bool Holds(AnimationTransition transition)
    {
        // With no conditions, the transition holds.
        foreach (When condition in transition.Conditions)
            if (!condition.HoldsFor(GetFloat(condition.Parameter.Name)))
                return false;
        return true;
    }

    private void ConsumeTriggers(AnimationTransition transition)
    {
        foreach (When condition in transition.Conditions)
            ResetTrigger(condition.Parameter.Name);
    }
}
