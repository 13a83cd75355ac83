/*
 * Checks how card faces, card backs and card animations are collected, chosen, drawn and saved,
 * using the shipped tables but blank art. The constructor boots a new stage for each test, and the
 * tests then work through the manager singletons. Results that arrive asynchronously go through
 * _test.Finish, which hands back the loaded value.
 */
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Startup;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Shell;

public sealed class SkinCollectionTests : IDisposable
{
    private const int Tidepool = 400001;
    private const int Buccaneer = 400002;
    private const int Polar = 400003;

    private readonly TestStage _test = new();

    public SkinCollectionTests() => Boot();

    private static CardFaceManager Faces => CardFaceManager.Instance;

    private static CardBackManager Backs => CardBackManager.Instance;

    private static CardAnimManager Anims => CardAnimManager.Instance;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void OnlyTheCollectedCardsShowTheCurrentThemeAndAChoiceOutlivesTheRun()
    {
        Assert.Equal(SkinShopConst.None, Faces.CurID.Value);

        // No theme has been chosen yet, and one collected card is enough for its theme to show.
        // Card 11 then comes from Buccaneer, while card 12, not collected there, still comes from
        // Tidepool.
        Faces.AddCard(Buccaneer, 11);
        Assert.Same(FaceOf(Buccaneer, "11"), _test.Finish(Faces.GetCardFaceSprite("11")));
        Assert.Same(FaceOf(Tidepool, "12"), _test.Finish(Faces.GetCardFaceSprite("12")));

        // Setting the value must save by itself, since no Save call follows. The flush comes
        // before the record is read back.
        Faces.CurID.Value = Tidepool;
        _test.Stage.Files.Flush();
        Assert.Equal(Tidepool, Murro.LoadData<SkinShopCardFaceData>().curId);
    }

    [Fact]
    public void ADrawUsesUpOneThemeBeforeTheNextAndGrantsNothing()
    {
        // Leaves cards 11, 12 and 13 missing from Buccaneer. A draw of five takes those three and
        // then two from Polar, and the count stays at 52 - 3 = 49 because drawing only proposes
        // cards.
        foreach (var card in SkinShopConst.FullCardFace.Skip(3))
            Faces.AddCard(Buccaneer, card);

        var drawn = _test.Finish(Faces.GetAddCardFaces(5));

        Assert.Equal([Buccaneer, Buccaneer, Buccaneer, Polar, Polar], drawn.Select(card => card.themeID));
        Assert.Equal([11, 12, 13], drawn.Take(3).Select(card => card.cardNum).Order());
        Assert.Equal(49, Faces.CollectCardCount(Buccaneer));
    }

    [Fact]
    public void ADrawOfBacksHoldsEachMissingOneOnce()
    {
        var missing = Backs.FindLockCardBackID(out _);
        // Leaves just two backs locked, so a draw of three can return only two, without repeats.
        missing[2..].ForEach(Backs.UnlockCardBack);

        Assert.Equal(missing[..2], _test.Finish(Backs.GetAddCardBacks(3)).Select(back => back.themeID).Order());
    }

    [Fact]
    public void SavedIdsWithoutARowFallBackToTheDefaults()
    {
        // No table has a row for 7 or 8, so each manager has to fall back, even where the saved
        // default is itself unknown.
        new SkinShopCardFaceData { curId = 7, defaultId = 8 }.Save();
        new SkinShopCardBackData { curId = 7, cardBackIdList = [7] }.Save();
        new SkinShopCardAnimData { curIds = [7], cardAnimIdList = [7] }.Save();

        Assert.Same(FaceOf(Tidepool, "11"), _test.Finish(Faces.GetCardFaceSprite("11")));
        Assert.Equal("back_scales", _test.Finish(Backs.GetCardBackSprite(Backs.CurID.Value))?.Name);
        Assert.Single(_test.Finish(Anims.SettleAnimPrefabs()));
    }

    [Fact]
    public void AssetsThatFailToLoadHoldNothingUp()
    {
        var broken = Murro.GetCfg<CardAnimCfg>().EntryList[^1];
        // One loader returns null and the other throws, so both ways of failing are covered. Each
        // must leave the default in use and together they log two errors.
        _test.Stage.Assets.Add(broken.AnimPrefab, () => null);
        _test.Stage.Assets.Add(AtlasKeyOf(Buccaneer), () => throw new InvalidDataException());

        Faces.AddCard(Buccaneer, 11);
        Anims.SelectCardAnim(broken.Id);

        Assert.Same(FaceOf(Tidepool, "11"), _test.Finish(Faces.GetCardFaceSprite("11")));
        Assert.Single(_test.Finish(Anims.SettleAnimPrefabs()));
        Assert.Equal(2, _test.TakeErrors().Length);
    }

    private static string AtlasKeyOf(int theme) => Murro.GetCfg<ShopCardFaceCfg>().GetEntryByKey(theme)!.AtlasKey;

    private static Sprite Blank(int card) => new($"{card}", 1, 1, _ => { });

    /// <summary>
    /// Callers compare by reference. That works only while Load returns the same atlas that the
    /// manager got, as the factory in Boot makes new sprites whenever it runs.
    /// </summary>
    private Sprite FaceOf(int theme, string card) => _test.Stage.Assets.Load<Atlas>(AtlasKeyOf(theme))!.Find(card)!;

    // Blank art stands in for the faces and animations, which other tests look at.
    private void Boot()
    {
        // The catalogue goes in first because a later Add for the same key wins, which lets the
        // blank art replace the shipped art.
        ResourceCatalogue.Register(_test.Boot().Stage.Assets);
        foreach (var row in Murro.GetCfg<ShopCardFaceCfg>().EntryList)
            _test.Stage.Assets.Add(row.AtlasKey, () => new Atlas(SkinShopConst.FullCardFace.Select(Blank)));
        foreach (var row in Murro.GetCfg<CardAnimCfg>().EntryList)
            _test.Stage.Assets.AddTemplate(row.AnimPrefab, _ => { });
    }
}
