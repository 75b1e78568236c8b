namespace Tovik.Tests.Support;

/// <summary>A test class whose tests each run in an empty world of their own, which fails them on a logged error.</summary>
public abstract class WorldTests : IDisposable
{
    protected readonly TestWorld world = new();

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }
}
