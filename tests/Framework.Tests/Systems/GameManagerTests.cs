/*
 * Drives GameManager through adding, initialising, starting and shutting down game systems and
 * checks the order of their hooks. Recording<T> writes its hook calls to Calls, a list that
 * belongs to the current stage, so a restart begins with an empty one. Systems have to be added
 * before InitializeSystems runs. Its task advances with the stage's frames, which is why the tests
 * hand it to _test.Finish.
 */
using R3;

namespace Tidepool.Framework.Tests.Systems;

public sealed class GameManagerTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();

    private static GameManager Host => GameManager.Instance;

    private static List<string> Calls => Stage.Current.Shared<List<string>>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_system_is_initialised_once_before_any_starts_even_when_one_fails()
    {
        Host.AddSystem<Faulty>();
        Host.AddSystem<Profile>();
        var profile = Profile.Instance;
        // Adding a system again keeps the existing instance and gives it no second turn.
        Host.AddSystem<Profile>();

        var first = Host.InitializeSystems();
        _test.Step();
        // One step initialises only one system, so the work is still under way when the next line
        // asks again. Neither that overlapping call nor the later one may repeat a hook.
        Assert.Single(Calls);
        _test.Finish(Task.WhenAll(first, Host.InitializeSystems()));
        _test.Finish(Host.InitializeSystems());

        // Faulty is started although its initialisation threw.
        Assert.Equal(["init Faulty", "init Profile", "start Faulty", "start Profile"], Calls);
        Assert.Contains("broken", Assert.Single(_test.TakeErrors()));
        Assert.Same(profile, Profile.Instance);
    }

    /// <summary>
    /// The file marks an old profile only at the first launch. In the second run it exists in both
    /// cases, yet Profile gets init, so the choice cannot rest on the file alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_profile_from_before_the_first_launch_is_upgraded_and_only_once(bool hasOldProfile)
    {
        if (hasOldProfile)
            WriteProfile();
        Launch();
        Assert.Equal(hasOldProfile ? "upgrade Profile" : "init Profile", Calls[0]);

        WriteProfile();
        _test.Restart();
        _test.Boot();
        Launch();
        Assert.Equal(["init Profile", "start Profile"], Calls);
    }

    [Fact]
    public void Adding_is_refused_until_the_systems_are_shut_down_which_ends_their_subscriptions()
    {
        Launch();
        // The throwing subscription is added first, so "disposed" in the list shows that one
        // failure does not keep the others alive.
        Disposable.Create(() => throw new InvalidOperationException()).AddTo(Profile.Instance);
        Disposable.Create(() => Calls.Add("disposed")).AddTo(Profile.Instance);
        Host.AddSystem<Faulty>();
        Assert.StartsWith("AddSystem Error", Assert.Single(_test.TakeErrors()));
        // A refused call must not even create the system.
        Assert.False(Faulty.HasInstance);

        _test.Finish(Host.UnInitializeSystems());
        Host.AddSystem<Faulty>();

        // The range takes the last two entries: subscriptions end before the system's own
        // OnSystemUnInit runs.
        Assert.Equal(["disposed", "stop Profile"], Calls[^2..]);
        Assert.False(Profile.Instance.IsInitialized);
        Assert.True(Faulty.HasInstance);
    }

    private void Launch()
    {
        Host.AddSystem<Profile>();
        _test.Finish(Host.InitializeSystems());
    }

    /// <summary>
    /// CreateDirectory returns the folder whether or not it already exists, so a test can call this
    /// twice.
    /// </summary>
    private void WriteProfile() =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(_test.Folder, "GameSaveData")).FullName, "GameData"), "");

    /// <summary>
    /// The constraint makes T the concrete system, so typeof(T).Name labels its entries.
    /// </summary>
    private abstract class Recording<T> : GameSystemBase<T>
        where T : Recording<T>
    {
        protected override void OnDataUpgrade() => Calls.Add($"upgrade {typeof(T).Name}");

        protected override void OnSystemInit() => Calls.Add($"init {typeof(T).Name}");

        protected override void OnSystemStart() => Calls.Add($"start {typeof(T).Name}");

        protected override void OnSystemUnInit() => Calls.Add($"stop {typeof(T).Name}");
    }

    private sealed class Profile : Recording<Profile>;

    private sealed class Faulty : Recording<Faulty>
    {
        protected override void OnSystemInit()
        {
            // Recorded before the throw, so that the failed attempt still shows in Calls.
            base.OnSystemInit();
            throw new InvalidOperationException("broken");
        }
    }
}
