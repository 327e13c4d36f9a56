/*
 * Pins down what a new PlayerData holds and how its lookups answer: the ordered card catalogue,
 * the default values, ownership of cards and items, and the colour names. Catalogue is the
 * expected card table for both the entry-by-entry test and the order test, so a change to the
 * cards is made there and in the count of 22. The ownership tests all go through
 * getIfExistPurchase, which has to take in default cards, items everyone owns and ids stored in
 * listPurchasesByCoins.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Shared;

public class PlayerDataTests
{
    public PlayerDataTests() => World.Reset();

    /// <summary>
    /// Each row gives position, id, shown name and the colour as three bytes. The rows have to stay
    /// in position order, because the enumeration test compares the ids in sequence. Id and shown
    /// name may differ, as with "hulk" and "The Beast".
    /// </summary>
    public static TheoryData<int, string, string, byte, byte, byte> Catalogue => new()
    {
        { 0, "hulk", "The Beast", 158, 255, 93 },
        { 1, "pitufo", "Lilliput", 142, 201, 211 },
        { 2, "ice_king", "Ice King", 76, 125, 205 },
        { 3, "roman_empire", "Roman Empire", 47, 70, 62 },
        { 4, "triassic_park", "Triassic Park", 0, 113, 33 },
        { 5, "balloon", "balloon", 255, 126, 231 },
        { 6, "football", "football", 0, 0, 0 },
        { 7, "beachball", "beachball", 235, 162, 22 },
        { 8, "sonico", "sonico", 146, 31, 31 },
        { 9, "patman", "patman", 39, 32, 169 },
        { 10, "crazy_basket", "Crazy Basket", 255, 101, 24 },
        { 11, "banana_pancake", "Banana pancake", 232, 208, 45 },
        { 12, "fire_queen", "fire queen", 255, 0, 0 },
        { 13, "sumo", "sumo", 2, 2, 70 },
        { 14, "teleportation", "teleportation", 47, 226, 166 },
        { 15, "invisible", "invisible", 123, 56, 152 },
        { 16, "rubberball", "rubberball", 56, 32, 144 },
        { 17, "paperbin", "paperbin", 0, 129, 0 },
        { 18, "cornfield", "cornfield", 255, 196, 0 },
        { 19, "cosmonaut", "cosmonaut", 0, 0, 0 },
        { 20, "portal", "portal", 173, 89, 0 },
        { 21, "onice", "onice", 48, 184, 175 },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Catalogue_entry_sits_at_its_place_with_its_name_and_opaque_colour(int index, string id, string name, byte r, byte g, byte b)
    {
        var data = new PlayerData();

        // Reads by position and not by key, so a card inserted in the middle shifts the later ones
        // and fails their rows too.
        var (key, skill) = data.dictSkills.GetAt(index);
        Assert.Equal(id, key);
        // Compares the whole skill by value, including the empty third argument. Channels are
        // bytes divided by 255, so 158 becomes about 0.62, and the match has to be exact.
        Assert.Equal(new Skill(id, name, "", new ColorRgba(r / 255f, g / 255f, b / 255f, 1f)), skill);
        Assert.Equal(1f, skill.color.A);
    }

    [Fact]
    public void Catalogue_enumerates_22_cards_in_catalogue_order()
    {
        var data = new PlayerData();

        // Column 1 of a row is the id. The cast is needed because rows are enumerated as untyped
        // arrays.
        var expected = Catalogue.Select(row => (string)row[1]).ToList();
        Assert.Equal(22, data.dictSkills.Count);
        Assert.Equal(expected, data.dictSkills.Keys.ToList());
        Assert.Equal(expected, data.dictSkills.Values.Select(s => s.id).ToList());
        Assert.DoesNotContain("electrified", data.dictSkills.Keys);
        Assert.DoesNotContain("resbaladizo", data.dictSkills.Keys);
    }

    [Fact]
    public void Fresh_record_has_its_defaults()
    {
        var data = new PlayerData();

        // Names and images start as null while the lists further down start empty, so code reading
        // a fresh record checks the former for null but can loop over the lists straight away.
        Assert.Null(data.username);
        Assert.Null(data.userid);
        Assert.Null(data.avatarImage);
        Assert.Null(data.countryTexture);
        Assert.Equal(1, data.soyElPlayerNum);
        Assert.Equal(0, data.coins);
        Assert.Equal(0, data.rankWorldPos);
        Assert.Equal(0, data.customAds);
        Assert.Equal("yellow", data.colorKit1);
        Assert.Equal("red", data.colorKit2);
        Assert.Equal("black", data.colorSkin);
        Assert.Equal("ZANVORI#", data.prefixPrivateRoom);
        Assert.Empty(data.listSkills);
        Assert.Empty(data.listPurchasesByCoins);
        Assert.Empty(data.dictAchievesUnlocked);
        // The order is compared too, not just the two ids.
        Assert.Equal(["hulk", "pitufo"], data.defaultSkillsAvailables);
    }

    [Fact]
    public void Records_do_not_share_their_lists()
    {
        var first = new PlayerData();
        var second = new PlayerData();

        // Only the first record is changed, so a list shared between instances would show up in
        // the second.
        first.listPurchasesByCoins.Add("sumo");
        first.listSkills.Add("sumo");

        Assert.Empty(second.listPurchasesByCoins);
        Assert.Empty(second.listSkills);
        Assert.False(second.getIfExistPurchase("sumo"));
    }

    /// <summary>
    /// Ids match exactly: a capital letter or a trailing space makes a default card unowned. A null
    /// id answers false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("hulk", true)]
    [InlineData("pitufo", true)]
    [InlineData("Hulk", false)]
    [InlineData("hulk ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("sumo", false)]
    [InlineData("com.pellbrook.zanvori.box.sumo", false)]
    [InlineData("no_such_item", false)]
    public void Fresh_record_owns_only_the_default_cards_and_the_items_everyone_owns(string? id, bool owned)
    {
        Assert.Equal(owned, new PlayerData().getIfExistPurchase(id));
    }

    [Fact]
    public void Items_every_player_owns_are_owned_on_a_fresh_record()
    {
        var data = new PlayerData();

        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(ShopProductIds.OwnedByEveryone);
        Assert.All(ShopProductIds.OwnedByEveryone, id => Assert.True(data.getIfExistPurchase(id), id));
    }

    [Theory]
    [InlineData("sumo")]
    [InlineData("com.pellbrook.zanvori.box.sumo")]
    public void Card_bought_with_coins_is_owned_under_whichever_id_form_was_stored(string stored)
    {
        var data = new PlayerData();
        data.listPurchasesByCoins.Add(stored);

        // Asks for both forms because the stored id may be either. With "sumo" stored, the second
        // lookup gives the answer.
        var ownedEitherWay = data.getIfExistPurchase(ShopProductIds.ForCard("sumo")) || data.getIfExistPurchase("sumo");

        Assert.True(ownedEitherWay);
        Assert.True(data.getIfExistPurchase(stored));
        // Buying one card must not make another one owned.
        Assert.False(data.getIfExistPurchase("portal"));
    }

    [Fact]
    public void Empty_entry_in_the_purchases_does_not_make_an_empty_id_owned()
    {
        var data = new PlayerData();
        // With this entry a plain search of the list would succeed, so the id has to be refused
        // apart from that search.
        data.listPurchasesByCoins.Add("");

        Assert.False(data.getIfExistPurchase(""));
    }

    /// <summary>
    /// "black" and the unknown names share zero for red, green and blue, so only alpha tells them
    /// apart: 1 for a real colour, 0 for no match. "Red" counts as unknown because case matters.
    /// </summary>
    [Theory]
    [InlineData("red", 255, 0, 0, 1f)]
    [InlineData("yellow", 255, 224, 0, 1f)]
    [InlineData("green", 1, 209, 41, 1f)]
    [InlineData("blue", 35, 84, 255, 1f)]
    [InlineData("pink", 255, 131, 248, 1f)]
    [InlineData("white", 255, 255, 255, 1f)]
    [InlineData("black", 0, 0, 0, 1f)]
    [InlineData("Red", 0, 0, 0, 0f)]
    [InlineData("purple", 0, 0, 0, 0f)]
    [InlineData("", 0, 0, 0, 0f)]
    [InlineData(null, 0, 0, 0, 0f)]
    public void Colour_name_gives_its_tint_and_unknown_names_transparent_black(string? name, byte r, byte g, byte b, float alpha)
    {
        var color = new PlayerData().stringToColor(name);

        Assert.Equal(new ColorRgba(r / 255f, g / 255f, b / 255f, alpha), color);
    }
}
