namespace Harthcore;

/// <summary>Holds a shown piece of equipment that is of one of two kinds.</summary>
public readonly struct EquipmentObj<T1, T2>
    where T1 : Component
    where T2 : Component
{
    public readonly Component value;

    public EquipmentObj(T1 first) => value = first;

    public EquipmentObj(T2 second) => value = second;

    public bool IsT1 => value is T1;
    public bool IsT2 => value is T2;

    public T1 GetT1() => (T1)value;

    public T2 GetT2() => (T2)value;
}
