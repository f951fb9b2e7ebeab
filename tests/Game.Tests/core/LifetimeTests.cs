/*
 * Checks how long shared objects live: plain singletons, singletons that are scene components, and
 * two kinds of object pool. The small classes at the end can be told to fail through static
 * switches, which a test sets before it asks for the instance. Frames are run after a scene load,
 * a destroy or a disposal, so that its effect is in place before the test looks.
 */
namespace Brackwen.Game.Tests;

public sealed class LifetimeTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_that_fails_is_logged_and_tried_again_and_none_outlives_the_application()
    {
        Fragile.Fails = true;
        Assert.Throws<NotSupportedException>(() => Fragile.Inst);
        game.Log.Expect($"Singleton. Type:{typeof(Fragile)}, Ex:System.NotSupportedException");

        // The switch is static and outlives the failure, so it is cleared before the second try.
        Fragile.Fails = false;
        var first = Fragile.Inst;
        Assert.Same(first, Fragile.Inst);

        game.Stop();
        // A reference kept across a stop no longer is the singleton; callers have to ask for Inst
        // again.
        Assert.NotSame(first, Fragile.Inst);
    }

    [Fact]
    public void A_component_singleton_outlives_scenes_and_is_made_again_once_destroyed()
    {
        game.Catalog.AddScene("Empty", () => { });
        var placed = new SceneObject("Placed").Add<Service>();
        var first = Service.Inst;
        // A component that was placed in a scene by hand is not taken for the singleton. Inst
        // makes its own, on an object named after the type.
        Assert.NotSame(placed, first);
        Assert.Equal(typeof(Service).FullName, first.SceneObject.Name);

        Scenes.Load("Empty");
        game.Frame();
        Assert.Same(first, Service.Inst);

        first.Destroy();
        game.Frame();
        Assert.NotSame(first, Service.Inst);
    }

    [Theory]
    [InlineData(Brittle.Stage.Constructor)]
    [InlineData(Brittle.Stage.Creation)]
    public void A_component_singleton_that_fails_to_be_made_leaves_nothing_behind_and_is_made_on_the_next_use(Brittle.Stage stage)
    {
        Brittle.FailsIn = stage;
        Assert.Throws<NotSupportedException>(() => Brittle.Inst);
        // The frame gives a half-made object time to go before the roots are searched.
        game.Frame();
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == typeof(Brittle).FullName);

        Brittle.FailsIn = null;
        var made = Brittle.Inst;
        Assert.True(made.IsCreated);
        // Finding a single root of that name also shows that the failed try added none.
        Assert.Same(made, Assert.Single(Scenes.Roots, root => root.Name == typeof(Brittle).FullName).Get<Brittle>());
    }

    [Fact]
    public void The_plain_pool_grows_in_batches_and_destroys_only_what_is_free()
    {
        var made = new List<SceneObject>();
        var pool = new ObjectPool<SceneObject>(5, () =>
        {
            made.Add(new SceneObject("Pooled"));
            return made[^1];
        });
        Assert.Equal(5, made.Count);

        // The sixth request finds the first batch of 5 used up and makes another 5.
        var taken = Enumerable.Range(0, 6).Select(_ => pool.Get()).ToList();
        Assert.Equal((10, 6), (made.Count, taken.Distinct().Count()));
        pool.Free(taken[2]);
        // The freed item is handed out again before the four that were never taken, and so counts
        // as taken once more.
        Assert.Same(taken[2], pool.Get());

        pool.Dispose();
        game.Frame();
        // The four free items are destroyed, while the six in use remain the business of whoever
        // took them.
        Assert.Equal(taken.ToHashSet(), made.Where(item => item.Exists()).ToHashSet());
    }

    [Fact]
    public void The_tracking_pool_takes_back_only_what_it_handed_out_even_if_cleaning_fails()
    {
        int made = 0, cleaned = 0;
        // Each number is boxed into an object of its own, so items can be told apart by reference.
        // The cleaner fails whenever it is called and counts its calls.
        using var pool = new Libs.Utils.ObjectPool<object>(5, () => made++, _ => throw new IOException($"dirty {++cleaned}"));
        object item = pool.Get();
        Assert.Equal(3, made);
        // The pool notes for each item in use the time at which it was taken.
        Assert.Equal(game.Clock.Now, pool.InUsed[item]);

        pool.Free(new object());
        pool.Free(item);
        pool.Free(item);
        // The foreign object and the second return never reach the cleaner, so there is no "dirty
        // 2".
        game.Log.Expect("dirty 1");
        Assert.Empty(pool.InUsed);
        Assert.Same(item, pool.Get());
        // Had the double return stored the item twice, it would come out here again.
        Assert.NotSame(item, pool.Get());
    }

    [Fact]
    public void The_tracking_pool_warns_once_of_items_still_out_at_disposal()
    {
        var pool = new Libs.Utils.ObjectPool<object>(1);
        pool.Get();
        pool.Get();
        pool.Dispose();
        pool.Dispose();
        // The comparison covers the whole list of warnings, so a second one from the second
        // disposal would fail it.
        Assert.Equal(["ObjectPool.System.Object, inUse.Count is 2"], game.Log.Warnings);
    }

    private sealed class Fragile : Singleton<Fragile>
    {
        public Fragile()
        {
            if (Fails)
                throw new NotSupportedException();
        }

        public static bool Fails { get; set; }
    }

    private sealed class Service : MonoSingleton<Service>;

    public sealed class Brittle : MonoSingleton<Brittle>
    {
        public Brittle()
        {
            if (FailsIn == Stage.Constructor)
                throw new NotSupportedException();
        }

        public enum Stage
        {
            Constructor,
            Creation,
        }

        /// <summary>
        /// Null lets both stages succeed. Being static, it keeps its value from one case to the
        /// next, so each case sets it first.
        /// </summary>
        public static Stage? FailsIn { get; set; }

        public bool IsCreated { get; private set; }

        /// <summary>
        /// Throws after the constructor has succeeded, which is the later of the two points of
        /// failure.
        /// </summary>
        protected override void OnCreateInstance() =>
            IsCreated = FailsIn == Stage.Creation ? throw new NotSupportedException() : true;
    }
}
