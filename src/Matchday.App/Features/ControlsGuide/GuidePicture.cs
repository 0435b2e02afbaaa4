using Matchday.App.Platform;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// A picture file of the guide, turned into a texture the first time it is shown, so the guide's many pad
/// pictures cost nothing until a control is opened. A file that is not a picture gives no texture.
/// </summary>
public sealed class GuidePicture(string path, ITextureLoader loader)
{
    private ITexture? texture;
    private bool loaded;

    public string Path { get; } = path;

    public ITexture? Texture
    {
        get
        {
            if (loaded) return texture;
            loaded = true;
            texture = File.Exists(Path) ? loader.Load(File.ReadAllBytes(Path)) : null;
            return texture;
        }
    }

    /// <summary>The picture at <paramref name="path"/>, or null when there is no such file.</summary>
    public static GuidePicture? IfExists(string path, ITextureLoader loader) => File.Exists(path) ? new GuidePicture(path, loader) : null;
}
