/*
 * Exercises a key-value store kept in one SQLite file: what survives reopening, a killed process,
 * damage to the file and a refused write. The tests use the same file name in a temporary folder
 * that belongs to one test instance; xUnit makes a new instance for each test, so no state passes
 * between them. The folder goes in Dispose, after the stores opened with using in the test have
 * been closed.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Ashgrove.Engine.Tests.Storage;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgrove-store-");

    /// <summary>
    /// The semicolon and the text after it look like a connection string option. A path pasted into
    /// such a string would be cut at "save" and the rest read as a mode, so the tests also show
    /// that the path is quoted.
    /// </summary>
    private string StorePath => Path.Combine(folder.FullName, "save; mode=memory.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WritesAndDeletesSurviveReopening()
    {
        // Serves as key and as value. It would close a string literal and drop the table if it
        // were pasted into SQL, and its accented letters would be lost in a narrow encoding.
        const string Awkward = "'); DROP TABLE entries; -- Tiếng Việt";
        using (var store = SqliteStore.Open(StorePath))
        {
            store.Set(Awkward, "old");
            store.Set(Awkward, Awkward);
            store.Set("number", "0.50");
            store.Set("gone", "soon");
            store.Delete("gone");
        }

        using var reopened = SqliteStore.Open(StorePath);
        Assert.Equal((Awkward, "0.50", null), (reopened.Get(Awkward), reopened.Get("number"), reopened.Get("gone")));
        Assert.Null(reopened.SetAsideAs);
    }

    [Fact]
    public void AKilledProcessKeepsEveryAnsweredWrite()
    {
        // The dotnet command sets this variable for the processes it starts; without it the host
        // is looked up on the path. The test assembly itself is the program that is run, with
        // EndlessWriter.Main as its entry.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(EndlessWriter).Assembly.Location, StorePath },
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start)!;
        var answered = 0;
        // The kill comes after the log has been folded into the file a few times; what is in the pipe then still counts.
        while (writer.StandardOutput.ReadLine() is not null)
        {
            if (++answered == 400)
                writer.Kill();
        }

        writer.WaitForExit();

        using var store = SqliteStore.Open(StorePath);
        Assert.True(answered >= 400);
        Assert.Null(store.SetAsideAs);
        // The writer prints a number only after Set has answered true for its mark, so a printed
        // number without a mark is a lost write.
        Assert.All(Enumerable.Range(1, answered), number => Assert.Equal("set", store.Get($"mark {number}")));
        // The kill can fall between writing a document and printing its number. With 412 lines
        // read, the document may be number 412 or already 413, but nothing older or newer.
        Assert.Contains(store.Get("document"), Enumerable.Range(answered, 2).Select(EndlessWriter.Document));
    }

    /// <summary>
    /// Damage at 0 destroys the SQLite header, while damage at 4096 leaves the header whole and
    /// hits the content behind it. The document of 30,000 letters makes the file long enough for
    /// both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsSetAsideUnchangedEachTime(int damageFrom)
    {
        var kept = new Dictionary<string, byte[]>();
        // The second round damages the store that replaced the first. Its set-aside file needs a
        // name of its own, as Add throws on a repeated key, and the different fill byte, 0xF1 and
        // then 0xF2, would reveal an overwritten copy.
        for (byte round = 1; round <= 2; round++)
        {
            using (var store = SqliteStore.Open(StorePath))
                store.Set("document", EndlessWriter.Document(round));
            var damaged = File.ReadAllBytes(StorePath);
            damaged.AsSpan(damageFrom, 200).Fill((byte)(0xF0 + round));
            File.WriteAllBytes(StorePath, damaged);

            using var fresh = SqliteStore.Open(StorePath);
            Assert.Null(fresh.Get("document"));
            Assert.NotNull(fresh.SetAsideAs);
            kept.Add(fresh.SetAsideAs, damaged);
        }

        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void ARefusedWriteAnswersFalseAndChangesNothing()
    {
        using var store = SqliteStore.Open(StorePath);
        store.Set("key", "old");
        // The trigger is stored in the database file, so it also acts on the connection the store
        // already holds. Without pooling, disposing this second connection really closes it.
        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = StorePath, Pooling = false }.ToString()))
        {
            other.Open();
            using var refuse = other.CreateCommand();
            refuse.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'full'); END";
            refuse.ExecuteNonQuery();
        }

        Assert.False(store.Set("key", "new"));
        Assert.Equal("old", store.Get("key"));
        // What it holds already is not written again, so it cannot be refused.
        Assert.True(store.Set("key", "old"));
    }

    /// <summary>
    /// Throws accepts exactly IOException and no derived type. Treating the missing folder as
    /// damage would return a store with SetAsideAs filled in instead.
    /// </summary>
    [Fact]
    public void APlaceThatCannotBeWrittenIsAnErrorAndNotDamage() =>
        Assert.Throws<IOException>(() => SqliteStore.Open(Path.Combine(folder.FullName, "missing", "save.db")));
}
