namespace Tidepool.Tests;

/// <summary>Starts the framework on a test stage: <c>new TestStage().Boot()</c>, and <c>Boot()</c> again after a restart.</summary>
public static class FrameworkBoot
{
    /// <summary>Starts every manager that the game ships with.</summary>
    public static TestStage Boot(this TestStage test)
    {
        test.Stage.Enter();
        Murro.Initialize();
        return test;
    }

    /// <summary>Starts only these managers, in this order.</summary>
    public static TestStage BootOnly(this TestStage test, params Type[] managers)
    {
        test.Stage.Enter();
        var names = managers.Select(type => type.FullName!).ToList();
        SettingsBase.Register(new MurroSettings { otherManagers = names[..^1], resManager = names[^1] });
        return test.Boot();
    }
}
