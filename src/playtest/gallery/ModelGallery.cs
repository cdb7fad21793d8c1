namespace Tundrel.Playtest;

/// <summary>Every model as its icon shows it, and every painted picture, on sheets named after their classes.</summary>
public sealed class ModelGallery : IGalleryRoom
{
    public void Write(string folder, Func<string, bool> wanted)
    {
        var pictures = Catalog
            .Of<Model>()
            .Select(model => (model.Name, Value: model.Value.Icon))
            .Concat(Catalog.Of<Picture>())
            .DistinctBy(picture => picture.Value);
        foreach (var sheet in pictures.GroupBy(picture => picture.Name.Split('.')[0]).Where(sheet => wanted(sheet.Key)))
            ContactSheets.Write(
                folder,
                sheet.Key,
                sheet.Select(picture => (picture.Name.Split('.')[1], picture.Value))
            );
    }
}
