namespace Brackenmoor.Playtest.Gallery;

/// <summary>A group of pictures. Each page starts with an empty stage, and its pictures' names begin with its own.</summary>
public abstract class GalleryPage
{
    public string Name => Catalogue.NameOf(this, "Page");

    public abstract void Shoot(Studio studio);
}
