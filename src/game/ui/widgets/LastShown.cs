namespace Harthcore;

/// <summary>The value that a label shows, kept so that its text is built only when that value changes.</summary>
public struct LastShown<T>
    where T : struct, IEquatable<T>
{
    private T? shown;

    /// <summary>Takes the value and tells whether the label must be written again.</summary>
    public bool Update(T value)
    {
        if (shown is { } last && last.Equals(value))
            return false;
        shown = value;
        return true;
    }
}
