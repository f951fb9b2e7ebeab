namespace Brackwen.Engine;

/// <summary>A picture that the host's renderer loads when it first has to draw it.</summary>
/// <param name="file">A PNG among the resource files, or any name for a texture that the host fills itself.</param>
public sealed class Texture(string file, int width, int height)
{
    public string File => file;

    public int Width => width;

    public int Height => height;
}
