namespace Gearloft.Engine.Drawing;

/// <summary>Effects on a picture. One material may be shared by many graphics, which then change together.</summary>
public sealed class Material
{
    /// <summary>An outline around the silhouette, in the graphic's own units; drawn while the camera's outlines are on.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>Laid over the picture as strongly as its alpha says.</summary>
    public Color Flash { get; set; } = Color.Clear;

    public bool Greyscale { get; set; }

    /// <summary>Scrolls a tiled picture, in tiles: a growing x moves it to the left.</summary>
    public Vector2 TextureOffset { get; set; }
}
