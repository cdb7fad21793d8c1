namespace Harthcore;

/// <summary>Writes a record that the stream refers to first and carries later.</summary>
internal interface ILaterRecord
{
    void WriteRecord(SaveWriter writer, object value, int id);
}
