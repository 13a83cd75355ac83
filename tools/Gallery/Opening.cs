namespace Tidepool.Gallery;

/// <summary>Where the way to an exhibit starts.</summary>
public enum Opening
{
    /// <summary>The first frame of a fresh install.</summary>
    Launch,

    /// <summary>A fresh install, just past the loading page.</summary>
    Welcome,

    /// <summary>The <see cref="Veteran"/>'s home page.</summary>
    Home,
}
