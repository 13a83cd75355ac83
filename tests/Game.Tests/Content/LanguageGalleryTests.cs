/*
 * Runs the gallery's tour once for each listed language, with only the culture of the options
 * replaced. One test walks the exhibits, the other places the fish names, and both expect an empty
 * list of faults, which otherwise becomes the failure message.
 */
using System.Globalization;
using Tidepool.Gallery;

namespace Tidepool.Game.Tests.Content;

/// <summary>Every page in every language, as the gallery sees it, without painting.</summary>
public sealed class LanguageGalleryTests
{
    /// <summary>
    /// A language may have several cultures; the first of its row stands for it, and rows with
    /// another role are left out.
    /// </summary>
    public static TheoryData<string> Cultures =>
        [.. LanguageTable.Rows.Where(row => row.Role == LanguageRole.Listed).Select(row => row.Cultures[0])];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_page_reads_in_full_with_no_label_shrunk_too_far(string culture)
    {
        var faults = new Tour(options => options with { Culture = CultureInfo.GetCultureInfo(culture) }).Walk(Exhibit.All, (_, _) => { });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_fish_name_keeps_its_size_wherever_a_name_is_shown(string culture)
    {
        var faults = new Tour(options => options with { Culture = CultureInfo.GetCultureInfo(culture) }).Name(NamePlaces.All);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
