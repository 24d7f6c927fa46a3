namespace Satchel.Desktop.Render;

/// <summary>How finely a primitive is built: shapes small on screen use fewer corners.</summary>
public enum ShapeDetail
{
    Fine,
    Coarse,
    Tiny,
}
