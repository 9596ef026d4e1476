using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Ashgrove.Backend.Profiles;

/// <summary>
/// Every player's profile, as one JSON document each. One thread does all the work in arrival order and commits
/// whatever has queued up as one transaction, so many writers share each wait for the disk; a job that fails fails alone.
/// Nobody is answered, and no listener told, before that commit.
/// </summary>
internal sealed class ProfileStore : IDisposable
{
    private const int MaxProfileLength = 1 << 20;
    private const int MaxBatch = 256;
    private const string JobStart = "job";

    private readonly Database database;
    private readonly BlockingCollection<Job> jobs = [];
    private readonly Dictionary<string, List<NodeWatcher>> watchers = [];
    private readonly Thread worker;

    public ProfileStore(string file)
    {
        database = new Database(file, "CREATE TABLE IF NOT EXISTS profiles (user_id TEXT PRIMARY KEY, document TEXT NOT NULL)");
        worker = new Thread(Work) { Name = nameof(ProfileStore), IsBackground = true };
        worker.Start();
    }

    public Task<string> Read(string userId) => Enqueue(() => Load(userId));

    /// <summary>Replaces one node. False, with nothing stored, when the profile would grow beyond its limit.</summary>
    public Task<bool> Write(string userId, string path, JsonNode? value) => Write(userId, [(path, value)]);

    /// <summary>Replaces nodes in order, all in one commit. False, with none stored, when the profile would grow beyond its limit.</summary>
    public async Task<bool> Write(string userId, IReadOnlyList<(string Path, JsonNode? Value)> nodes) =>
        await Enqueue(() => Store(userId, nodes), profile => Announce(userId, profile)) != null;

    public Task Watch(NodeWatcher watcher) => Enqueue(() => ProfileTree.Parse(watcher.UserId, Load(watcher.UserId)), profile =>
    {
        if (!watchers.TryGetValue(watcher.UserId, out var ofUser))
            watchers[watcher.UserId] = ofUser = [];
        ofUser.Add(watcher);
        watcher.Observe(profile);
    });

    public Task Unwatch(NodeWatcher watcher) => Enqueue(() => watcher.UserId, userId =>
    {
        if (watchers.TryGetValue(userId, out var ofUser) && ofUser.Remove(watcher) && ofUser.Count == 0)
            watchers.Remove(userId);
    });

    public void Dispose()
    {
        jobs.CompleteAdding();
        worker.Join();
        database.Dispose();
    }

    private string Load(string userId) =>
        database.ReadText("SELECT document FROM profiles WHERE user_id = $0", userId) ?? ProfileTree.Empty;

    private JsonObject? Store(string userId, IReadOnlyList<(string Path, JsonNode? Value)> nodes)
    {
        var profile = ProfileTree.Parse(userId, Load(userId));
        foreach (var (path, value) in nodes)
            ProfileTree.Set(profile, path, value);
        var document = profile.ToJsonString();
        if (document.Length > MaxProfileLength)
            return null;
        database.Execute("INSERT INTO profiles VALUES ($0, $1) ON CONFLICT DO UPDATE SET document = $1", userId, document);
        return profile;
    }

    private void Announce(string userId, JsonObject? profile)
    {
        if (profile != null && watchers.TryGetValue(userId, out var ofUser))
            ofUser.ForEach(watcher => watcher.Observe(profile));
    }

    private Task<T> Enqueue<T>(Func<T> work, Action<T>? afterCommit = null)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(new Job(Run, error => answer.TrySetException(error)));
        return answer.Task;

        Action Run()
        {
            var result = work();
            return () =>
            {
                afterCommit?.Invoke(result);
                answer.SetResult(result);
            };
        }
    }

    private void Work()
    {
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && jobs.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            using var transaction = database.BeginTransaction();
            List<Action> answers = [];
            foreach (var job in batch)
            {
                if (RunAlone(transaction, job) is { } answer)
                    answers.Add(answer);
            }
            transaction.Commit();
            answers.ForEach(answer => answer());
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Fail(error));
        }
    }

    /// <summary>
    /// A job that throws (a profile that no longer reads, say) is taken back to where it began and fails alone; what the
    /// jobs around it did stays for the commit. Only what breaks the transaction itself fails the whole batch.
    /// </summary>
    private static Action? RunAlone(SqliteTransaction transaction, Job job)
    {
        transaction.Save(JobStart);
        try
        {
            var answer = job.Run();
            transaction.Release(JobStart);
            return answer;
        }
        catch (Exception error)
        {
            transaction.Rollback(JobStart);
            transaction.Release(JobStart);
            job.Fail(error);
            return null;
        }
    }

    /// <summary><paramref name="Run"/> works inside the transaction and returns what to do once it is committed.</summary>
    private sealed record Job(Func<Action> Run, Action<Exception> Fail);
}
