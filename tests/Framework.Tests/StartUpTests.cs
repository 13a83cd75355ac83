/*
 * Tests how Murro makes and initialises its managers and how long singletons live. Small nested
 * classes play sound or failing managers and note what happens to them in Steps; that list is kept
 * on the current stage because Murro constructs them itself and a test cannot hand them a
 * recorder. The tests boot the stage, or call Murro.CreateManager or Instance directly, then
 * compare Steps and the errors taken from the stage.
 */
namespace Tidepool.Framework.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestStage _test = new();

    private static List<string> Steps => Stage.Current.Shared<List<string>>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void TheShippedManagersAllStart()
    {
        _test.Boot();

        Assert.Empty(_test.TakeErrors());
        Assert.NotNull(Murro.PageMgr);
        Assert.NotNull(Murro.ResMgr);
    }

    [Fact]
    public void AllManagersAreMadeBeforeAnyIsInitialisedAndAFailureStopsNoOther()
    {
        // The faulty manager comes first, so that Sound's entries prove that the failure stopped
        // nothing. string is no manager and is passed over without an error, which leaves a single
        // one to find.
        _test.BootOnly(typeof(FailsToInitialise), typeof(string), typeof(Sound));
        Murro.Initialize();

        Assert.Equal(["made faulty", "made sound", "initialised sound"], Steps);
        Assert.Contains("FailsToInitialise Initialize error : ", Assert.Single(_test.TakeErrors()));
        Assert.True(Murro.IsInitilized);
    }

    /// <summary>
    /// CreateManager turns a failure into one logged error and a null. The names are runtime type
    /// names, with + before a nested class, so renaming a class here means changing these strings
    /// too.
    /// </summary>
    [Theory]
    [InlineData("", "Empty typeName exception")]
    [InlineData("No.Such.Manager", "Manager type is null exception")]
    [InlineData("Tidepool.Framework.Tests.StartUpTests+OpenToAll", "Non-Public Constructor() not found! in Tidepool.")]
    [InlineData("Tidepool.Framework.Tests.StartUpTests+FailsToConstruct", "out of parts")]
    public void AManagerThatCannotBeMadeIsReported(string name, string reason)
    {
        Assert.Null(Murro.CreateManager(name));

        var error = Assert.Single(_test.TakeErrors());
        Assert.StartsWith($"Add Manager {name} Failed! Detaile : ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void SingletonsBelongToOneRun()
    {
        var (plain, component) = (Plain.Instance, Keeper.Instance);
        Assert.Same(plain, Plain.Instance);
        Assert.Same(component, Keeper.Instance);

        // A static field that kept its object beyond the run would make the next Instance return
        // the old one.
        _test.Restart();

        Assert.NotSame(plain, Plain.Instance);
        Assert.True(Keeper.Instance.Node.IsShown);
    }

    [Fact]
    public void ASingletonPlacedInASceneOutlivesItAndIsNeverMadeAgain()
    {
        _test.Stage.Assets.AddTemplate("Scene", root => root.Child("Placed").Add<Keeper>());
        var scene = _test.Stage.Scenes.Load("Scene");
        // Instance finds the Keeper that the scene placed, as the node's name shows, instead of
        // making one. Being the singleton, it then survives the unloading of its scene.
        var keeper = Keeper.Instance;
        scene.Unload();
        Assert.Equal("Placed", keeper.Node.Name);
        Assert.True(keeper.Node.IsShown);

        keeper.Node.Destroy();
        _test.Step();

        // Null and not a fresh Keeper: once destroyed, the singleton stays gone for this run.
        Assert.Null(Keeper.Instance);
        Assert.Equal(["keeper gone"], Steps);
    }

    private sealed class Sound : ManagerBase<Sound>
    {
        private Sound() => Steps.Add("made sound");

        public override void Initialize() => Steps.Add("initialised sound");
    }

    private sealed class FailsToInitialise : ManagerBase<FailsToInitialise>
    {
        private FailsToInitialise() => Steps.Add("made faulty");

        public override void Initialize() => throw new InvalidOperationException();
    }

    private sealed class FailsToConstruct : IManager
    {
        /// <summary>
        /// This text has to come through in the logged error, not just the fact that construction
        /// failed.
        /// </summary>
        private FailsToConstruct() => throw new InvalidOperationException("out of parts");

        public void Initialize() { }
    }

    /// <summary>
    /// Declares no constructor, so C# gives it a public one, and CreateManager refuses a class that
    /// has no non-public constructor.
    /// </summary>
    private sealed class OpenToAll : IManager
    {
        public void Initialize() { }
    }

    private sealed class Plain : CSharpSingleton<Plain>
    {
        private Plain() { }
    }

    private sealed class Keeper : MonoSingleton<Keeper>
    {
        protected override void OnSingletonDestory() => Steps.Add("keeper gone");
    }
}
