namespace Brackwen.Engine.Tests;

/// <summary>A running engine with an empty scene, and a record of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessGame Game { get; } = new HeadlessGame().Start();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static DrawList Draw()
    {
        var list = new DrawList();
        App.Draw(list);
        return list;
    }

    protected Action Note(string what) => () => Heard.Add(what);
}
