namespace Satchel.Platform.Core;

/// <summary>The size of the picture in pixels; the host keeps it up to date.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
