/*
 * Runs RemoteCode and FileChanger together on a temporary copy of the real source file, which
 * itself is only read. Each test fills the copy first, then compares what WriteFile made of it
 * with the text held in _source.
 */
using Torlinde.Workshop.Authoring;

namespace Torlinde.Game.Tests.Workshop;

public sealed class GeneratorTests : IDisposable
{
    private readonly string _source = File.ReadAllText(RemoteCode.SourceFile), _copy = Path.GetTempFileName();

    public void Dispose() => File.Delete(_copy);

    [Fact]
    public void A_new_row_is_written_into_every_block_and_todays_table_gives_todays_source()
    {
        File.WriteAllText(_copy, _source);
        var row = new RemoteRow("Season", "season_key") { param = [new(VariableType.FLOAT_ARRAY, "Odds")] };

        // The table is this one row, so the blocks lose all the present records, which is why
        // "apiInfor" must be gone afterwards.
        Assert.True(FileChanger.WriteFile(_copy, RemoteCode.Blocks([row])));
        var written = File.ReadAllText(_copy);
        Assert.Contains("    public Season GetSeason() => season ?? seasonDF;", written);
        Assert.Contains("        Read(service, \"season_key\", ref season);", written);
        Assert.Contains("    public float[]? Odds;", written);
        Assert.DoesNotContain("apiInfor", written, StringComparison.OrdinalIgnoreCase);

        // Fails if RemoteTable or the generator was changed without the source file being
        // regenerated.
        FileChanger.WriteFile(_copy, RemoteCode.Blocks(RemoteTable.remoteRows));
        Assert.Equal(_source, File.ReadAllText(_copy));
    }

    [Theory]
    [InlineData("// </records>", "")]
    [InlineData("// <read>", "")]
    [InlineData("// </init>", "// </init>\n// </init>")]
    public void A_file_with_a_faulty_marker_is_left_as_it_is(string marker, string replacement)
    {
        // The first two cases remove a marker and the third doubles one, as each must occur
        // exactly once.
        var damaged = _source.Replace(marker, replacement);
        File.WriteAllText(_copy, damaged);

        // An empty table still yields every block name, so all the markers are looked for.
        var error = Assert.Throws<InvalidDataException>(() => FileChanger.WriteFile(_copy, RemoteCode.Blocks([])));
        Assert.Contains(marker, error.Message);
        // WriteFile saves only after all blocks have been replaced in memory, so a late failure
        // leaves nothing half written.
        Assert.Equal(damaged, File.ReadAllText(_copy));
    }
}
