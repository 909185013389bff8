/*
 * Exercises DiContainer through small private classes: bindings with and without an id, shared
 * services, classes built without a binding, injected fields, error messages and disposal. A test
 * binds what it needs, then either injects an existing object or resolves a type, and compares
 * references to see which instance arrived. The helper classes are part of the checks: their field
 * names, parameter names and class names appear in the expected error texts, so renaming one
 * breaks ErrorsNameWhatIsMissing.
 */
using BrainBridge.Engine.Injection;

namespace BrainBridge.Engine.Tests.Injection;

public class DiContainerTests
{
    [Fact]
    public void TaggedAndUntaggedRequestsGetTheirOwnBindings()
    {
        var container = new DiContainer();
        var sound = new Player("sound");
        var music = new Player("music");
        container.Bind<IPlayer>().FromInstance(sound);
        container.Bind<IPlayer>().WithId("music").FromInstance(music);

        var starter = new Starter();
        container.Inject(starter);

        Assert.Same(sound, starter.Sound);
        Assert.Same(music, starter.Music);
        Assert.NotSame(starter.Sound, starter.Music);
        // An unknown id is a miss, even though an untagged binding for the same type exists.
        Assert.False(container.TryResolve<IPlayer>(out _, "voice"));

        var onlyTagged = new DiContainer();
        onlyTagged.Bind<IPlayer>().WithId("music").FromInstance(music);
        // The reverse holds too: a request without an id does not fall back on a tagged binding.
        Assert.False(onlyTagged.TryResolve<IPlayer>(out _));
    }

    [Fact]
    public void ASharedServiceIsBuiltOnFirstRequestOnlyAndHandedToEveryRequester()
    {
        var container = new DiContainer();
        var builds = new BuildCounter();
        container.Bind<BuildCounter>().FromInstance(builds);
        container.Bind<IVibrator>().To<Vibrator>().AsSingle();

        // The Vibrator constructor raises this counter, so zero here proves that binding alone
        // builds nothing.
        Assert.Equal(0, builds.Count);
        var first = new Shaker();
        var second = new Shaker();
        container.Inject(first);
        container.Inject(second);

        Assert.Equal(1, builds.Count);
        Assert.Same(first.Vibrator, second.Vibrator);
        Assert.Same(first.Vibrator, container.Resolve<IVibrator>());
        Assert.Equal(1, builds.Count);
    }

    [Fact]
    public void AnUnboundPlainClassIsBuiltFromTheContainerEachTime()
    {
        var container = new DiContainer();
        var music = new Player("music");
        // Jukebox itself asks only for the tagged player, but it also takes a Starter, whose
        // untagged field needs this binding.
        container.Bind<IPlayer>().FromInstance(new Player("sound"));
        container.Bind<IPlayer>().WithId("music").FromInstance(music);

        var a = container.Resolve<Jukebox>();
        var b = container.Resolve<Jukebox>();

        Assert.NotSame(a, b);
        Assert.Same(music, a.Music);
        // Starter is unbound as well, so the container built it for the constructor and filled its
        // private fields before handing it over.
        Assert.Same(music, a.Starter.Music);
        // Building an unbound class leaves no binding behind, which is why the next request gets a
        // new instance.
        Assert.False(container.HasBinding<Jukebox>());
    }

    [Fact]
    public void FieldsOfBaseClassesAreInjectedToo()
    {
        var container = new DiContainer();
        var sound = new Player("sound");
        var music = new Player("music");
        container.Bind<IPlayer>().FromInstance(sound);
        container.Bind<IPlayer>().WithId("music").FromInstance(music);
        container.Bind<IVibrator>().To<Vibrator>().AsSingle();
        container.Bind<BuildCounter>().FromInstance(new BuildCounter());

        // The two player fields are private to the base class Starter. Reflection on the derived
        // type does not return them, so the container has to look at the base types too.
        var switcher = new MusicSwitchButton();
        container.Inject(switcher);

        Assert.Same(sound, switcher.Sound);
        Assert.Same(music, switcher.Music);
        Assert.Same(container.Resolve<IVibrator>(), switcher.Vibrator);
    }

    /// <summary>
    /// The first value picks the case in ErrorsNameWhatIsMissing, and the second lists texts that
    /// must all occur in the one error message. A new row needs a matching arm there, or it falls
    /// into the last one.
    /// </summary>
    public static TheoryData<string, string[]> Failures => new()
    {
        { "unbound interface", new[] { "IPlayer", "no id" } },
        { "unbound id", new[] { "IPlayer", "\"voice\"" } },
        { "field", new[] { "'vibrator'", "MusicSwitchButton", "IVibrator" } },
        { "base field", new[] { "'music'", "MusicSwitchButton", "declared in Starter", "IPlayer", "\"music\"" } },
        { "constructor parameter", new[] { "Jukebox", "'music'", "IPlayer" } },
        { "twice", new[] { "IPlayer (no id)", "already bound" } },
        { "cycle", new[] { "Circular dependency", "ChickenA -> EggB -> ChickenA" } },
        { "no class", new[] { "IVibrator", "To<T>()" } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void ErrorsNameWhatIsMissing(string failure, string[] fragments)
    {
        var container = new DiContainer();
        // The bindings decide which request fails first. In "field" both players are bound,
        // leaving only IVibrator missing. In "base field" the tagged player is left out; IVibrator
        // is missing there too, yet the message must be about 'music' from the base class.
        if (failure != "base field") container.Bind<IPlayer>().WithId("music").FromInstance(new Player("music"));
        if (failure == "field") container.Bind<IPlayer>().FromInstance(new Player("sound"));
        if (failure == "base field") container.Bind<IPlayer>().FromInstance(new Player("sound"));
        // The action is only prepared here and runs inside the assertion below. "constructor
        // parameter" uses an empty container because the shared one has the tagged player bound.
        // The last arm, "no class", must fail while binding, since an interface with no To has
        // nothing to construct.
        Action act = failure switch
        {
            "unbound interface" => () => container.Resolve<IPlayer>(),
            "unbound id" => () => container.Resolve<IPlayer>("voice"),
            "field" or "base field" => () => container.Inject(new MusicSwitchButton()),
            "constructor parameter" => () => new DiContainer().Resolve<Jukebox>(),
            "twice" => () =>
            {
                container.Bind<IPlayer>().FromInstance(new Player("a"));
                container.Bind<IPlayer>().FromInstance(new Player("b"));
            },
            "cycle" => () => container.Resolve<ChickenA>(),
            _ => () => container.Bind<IVibrator>().AsSingle(),
        };

        var error = Assert.ThrowsAny<InvalidOperationException>(act);
        foreach (var fragment in fragments) Assert.Contains(fragment, error.Message);
    }

    [Fact]
    public void DisposingTearsDownWhatItHoldsNewestFirstAndOnce()
    {
        var order = new List<string>();
        var container = new DiContainer();
        var given = new Resource("given", order);
        container.Bind<Resource>().FromInstance(given);
        // The same object is held under two types and must still be disposed once.
        container.Bind<IDisposable>().FromInstance(given);
        container.Bind<List<string>>().FromInstance(order);
        container.Bind<LazyResource>().AsSingle();
        container.Bind<NeverAsked>().AsSingle();
        // Building LazyResource now makes it newer than the given instance, so it is torn down
        // first. NeverAsked stays unbuilt; had the container built it just to dispose it, its
        // Dispose would throw.
        container.Resolve<LazyResource>();

        container.Dispose();
        // A second Dispose must do nothing, otherwise the labels would appear twice.
        container.Dispose();

        Assert.Equal(new[] { "lazy", "given" }, order);
        Assert.Throws<ObjectDisposedException>(() => container.Resolve<Resource>());
    }

    private interface IPlayer
    {
        string Label { get; }
    }

    private interface IVibrator
    {
    }

    private sealed record Player(string Label) : IPlayer;

    private sealed class BuildCounter
    {
        public int Count { get; set; }
    }

    private sealed class Vibrator : IVibrator
    {
        public Vibrator(BuildCounter counter) => counter.Count++;
    }

    private class Starter
    {
        [Inject] private IPlayer sound = null!;
        [Inject(Id = "music")] private IPlayer music = null!;

        public IPlayer Sound => sound;

        public IPlayer Music => music;
    }

    private sealed class MusicSwitchButton : Starter
    {
        [Inject] private readonly IVibrator vibrator = null!;

        public IVibrator Vibrator => vibrator;
    }

    private sealed class Shaker
    {
        [Inject] public IVibrator? Vibrator = null;
    }

    private sealed class Jukebox
    {
        /// <summary>
        /// The id sits on the parameter, showing that constructor parameters take tags just as
        /// fields do.
        /// </summary>
        public Jukebox([Inject(Id = "music")] IPlayer music, Starter starter)
        {
            Music = music;
            Starter = starter;
        }

        public IPlayer Music { get; }

        public Starter Starter { get; }
    }

    private sealed class ChickenA
    {
        public ChickenA(EggB egg) => _ = egg;
    }

    private sealed class EggB
    {
        public EggB(ChickenA chicken) => _ = chicken;
    }

    private class Resource : IDisposable
    {
        private readonly string label;
        private readonly List<string> order;

        public Resource(string label, List<string> order)
        {
            this.label = label;
            this.order = order;
        }

        public void Dispose() => order.Add(label);
    }

    private sealed class LazyResource : Resource
    {
        /// <summary>
        /// The list comes from the container's own binding, so this label ends up in the same list
        /// as the given resource's.
        /// </summary>
        public LazyResource(List<string> order)
            : base("lazy", order)
        {
        }
    }

    private sealed class NeverAsked : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("A service never asked for was built.");
    }
}
