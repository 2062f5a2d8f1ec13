/*
 * Feeds small tables and settings files to their readers and checks the values and the complaints.
 * A malformed table ends in an exception, while a bad setting is only reported and the others
 * still count.
 */
namespace Quillmoor.Tests;

/// <summary>Reading the text tables and the settings file.</summary>
public class TextAndSettingsTests
{
    [Fact]
    public void A_value_ends_at_a_second_separator_and_the_table_may_end_with_a_line_feed()
    {
        // Only the line feed ends a line, so the carriage return stays in the value. An unknown
        // key gives a fixed text, not an error.
        var table = new TextTable("t", "a=b=c\nd=e\r\n", '=');
        Assert.Equal(["b", "e\r", "key is null"], new[] { "a", "d", "x" }.Select(table.GetValue));
    }

    [Theory]
    [InlineData("a=1\nb")]
    [InlineData("a=1\n\nb=2")]
    [InlineData("a=1\na=2")]
    public void A_malformed_table_names_its_file_and_line(string text) =>
        Assert.StartsWith("text/t.txt, line 2", Assert.Throws<ContentException>(() => new TextTable("t", text, '=')).Message);

    [Theory]
    [InlineData("day38", "\"both\"")]
    [InlineData("bannerUnitId", "7")]
    [InlineData("storePageUrl", "\"file:///etc/passwd\"")]
    [InlineData("storePageUrl", "\"calc.exe\"")]
    [InlineData("colour", "\"red\"")]
    public void A_bad_setting_gets_one_line_that_names_it_and_the_rest_holds(string key, string json)
    {
        using var folder = new TemporaryFolder();
        var complaints = new List<string>();
        var settings = Settings.Read(folder.Write("settings.json", $$"""{"{{key}}": {{json}}, "adAppId": "kept"}"""), complaints.Add);
        Assert.Contains(key, Assert.Single(complaints));
        // Compares the whole object, so the setting with the bad value must be at its default.
        Assert.Equal(new Settings { AdAppId = "kept" }, settings);
    }
}
