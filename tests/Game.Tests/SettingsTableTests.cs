/*
 * Checks the settings table at two levels: the whole file through GameSettings against exact text,
 * and single kinds of key on their own. The tests of MapSetting and KindFlagsSetting hand the key
 * a local collection through its getter and ignore the GameSettings argument, so Reset, Read and
 * Write act on a map or set the test can inspect directly.
 */
using System.Text.Json.Nodes;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The one table of settings keys: the file reads and writes as it always has, and the table holds
/// map-valued keys and per-kind flags with the same fall-back-alone rule as the others.</summary>
public class SettingsTableTests
{
    [Fact]
    public void A_file_of_every_key_reads_back_and_writes_out_byte_for_byte()
    {
        using var game = new GameHarness(null);
        // Each known key has a value other than its default, so one that was not read would come
        // out changed. The unknown fromTheFuture must survive as well, after the known keys.
        const string text = "{\"width\":1280,\"height\":600,\"fullscreen\":true,\"patience\":150,\"reducedMotion\":true,"
            + "\"pauseOnFocusLoss\":false,\"language\":2,\"guideDone\":true,\"loopMenuMusic\":true,\"hintsShown\":[\"fire\",\"grill\"],\"recipeCardsSeen\":[\"Shawarma\",\"WithoutCorn\"],"
            + "\"bestDayCoins\":321,\"bestDay\":7,\"pressDrag\":true,\"keys\":{\"Grill\":\"G\",\"Roll\":\"T\"},\"padButtons\":{\"Back\":\"Y\"},\"fromTheFuture\":[1]}";
        var path = Path.Combine(game.DataDir, GameSettings.FileName);
        File.WriteAllText(path, text);
        GameSettings.Load().Save();
        Assert.Equal(text, File.ReadAllText(path));
        // A fresh folder writes every key at its default, in the table's order.
        File.Delete(path);
        // This object never read the file above, so fromTheFuture is not carried over.
        new GameSettings().Save();
        Assert.Equal("{\"width\":1600,\"height\":720,\"fullscreen\":false,\"patience\":100,\"reducedMotion\":false,"
            + "\"pauseOnFocusLoss\":true,\"language\":0,\"guideDone\":false,\"loopMenuMusic\":false,\"hintsShown\":[],\"recipeCardsSeen\":[],\"bestDayCoins\":0,\"bestDay\":0,\"pressDrag\":false,\"keys\":{},\"padButtons\":{}}",
            File.ReadAllText(path));
    }

    [Fact]
    public void Every_key_is_declared_once()
    {
        var names = SettingsTable.Keys.Select(k => k.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(SettingsTable.Keys, k => Assert.False(string.IsNullOrWhiteSpace(k.Doc)));
    }

    [Fact]
    public void A_map_valued_key_keeps_its_defaults_and_drops_a_bad_entry_alone()
    {
        var map = new Dictionary<string, string>();
        // The rule accepts values of up to six characters: Escape just fits, TooLongName does not.
        var key = new MapSetting("keys", "action to key", new Dictionary<string, string> { ["pause"] = "Escape", ["grill"] = "G" },
            _ => map, (_, value) => value.Length <= 6);
        var s = new GameSettings();
        key.Reset(s);
        // Read lays entries over the defaults set by Reset. H replaces G, the number 7 is no
        // string so pause stays Escape, table is added, and drink fails the length rule.
        key.Read(JsonNode.Parse("{\"keys\":{\"grill\":\"H\",\"pause\":7,\"table\":\"Space\",\"drink\":\"TooLongName\"}}")!.AsObject(), s);
        Assert.Equal(new Dictionary<string, string> { ["pause"] = "Escape", ["grill"] = "H", ["table"] = "Space" }, map);
        // Entries are written sorted by name, though the defaults list pause first.
        Assert.Equal("{\"grill\":\"H\",\"pause\":\"Escape\",\"table\":\"Space\"}", key.Write(s)!.ToJsonString());
        // Not an object at all: the defaults stay.
        key.Reset(s);
        key.Read(JsonNode.Parse("{\"keys\":[1]}")!.AsObject(), s);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void Per_kind_flags_are_written_by_name_in_the_kinds_order_and_unknown_kinds_are_dropped()
    {
        var seen = new HashSet<food_type>();
        var key = new KindFlagsSetting<food_type>("cardsSeen", "recipe cards seen", _ => seen);
        var s = new GameSettings();
        // Pizza is no food_type, 3 is not a string, and the repeated drink counts once. The text
        // "2" must be refused too, although enum parsing in .NET accepts digits.
        key.Read(JsonNode.Parse("{\"cardsSeen\":[\"饮料\",\"沙威玛\",\"Pizza\",\"2\",3,\"饮料\"]}")!.AsObject(), s);
        Assert.Equal(new[] { food_type.沙威玛, food_type.饮料 }, seen.Order());
        Assert.Equal("[\"沙威玛\",\"饮料\"]", key.Write(s)!.ToJsonString(new System.Text.Json.JsonSerializerOptions
            { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        key.Reset(s);
        Assert.Empty(seen);
    }
}
