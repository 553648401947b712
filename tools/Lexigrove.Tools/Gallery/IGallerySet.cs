namespace Lexigrove.Tools.Gallery;

/// <summary>The pictures of one feature. Every class of this kind is found by the gallery, and played in each language.</summary>
public interface IGallerySet
{
    void Play(GalleryRun run);
}
