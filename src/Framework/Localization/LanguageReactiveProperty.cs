using R3;

namespace Tidepool.Framework.Localization;

/// <summary>A language that can be observed.</summary>
public sealed class LanguageReactiveProperty(GameLanguage language = GameLanguage.English) : ReactiveProperty<GameLanguage>(language);
