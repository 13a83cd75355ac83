namespace Tidepool.Game.Tests;

/// <summary>The rows of the shipped tables that tests name.</summary>
internal static class Ids
{
    public const int Cove = 100001;
    public const int Forest = 100002;
    public const int Clownfish = 110001;
    public const int BlueTang = 110002;
    public const int Discus = 120013;
    public const int Arowana = 120014;
}
