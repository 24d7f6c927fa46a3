namespace Satchel.Replay;

/// <summary>
/// The record of one launch: into the file --record names, or else into the data folder's kept runs.
/// A run with no data folder of its own (the bot's scratch runs), the benchmark, and a bot that opens
/// levels itself (what it does there is not input) keep none.
/// </summary>
internal sealed class RunRecording
{
    private readonly RunRecorder _recorder;
    private readonly List<string> _scenes = [];

    private RunRecording(Engine engine, RunRecorder recorder)
    {
        _recorder = recorder;
        engine.Tap = recorder;
        engine.Scenes.SceneBuilt += scene => _scenes.Add(scene.Name);
    }

    public static RunRecording? Start(Engine engine, LaunchOptions options, string? dataDir)
    {
        StreamWriter? writer;
        if (options.Record is { } file)
            writer = Open(file, engine.Log);
        else if (dataDir is not null && !options.Bench && !(options.Autoplay.Count > 0 && options.Level is not null))
            writer = RunHistory.OpenNext(dataDir, engine.Log);
        else
            return null;
        if (writer is null)
            return null;
        var recorder = new RunRecorder(writer, BuildVersion.Current, engine.Options.RandomSeed, GameSetup.LaunchArgs(options), StoreSnapshot(engine.Store));
        return new RunRecording(engine, recorder);
    }

    private static StreamWriter? Open(string file, Log log)
    {
        try
        {
            return new StreamWriter(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("records: cannot write " + file + " (" + e.Message + "); this run is not recorded");
            return null;
        }
    }

    public static Dictionary<string, int> StoreSnapshot(KeyValueStore store) =>
        store.Keys.ToDictionary(k => k, k => store.GetInt(k), StringComparer.Ordinal);

    /// <summary>Closes the record with the run's final digest; <paramref name="print"/> also says it on the console.</summary>
    public void End(Engine engine, bool print)
    {
        var digest = StateDigest.Of(engine, _scenes);
        try
        {
            _recorder.End(digest);
            _recorder.Dispose();
        }
        catch (IOException e)
        {
            engine.Log.Warning("records: the record could not be finished: " + e.Message);
        }
        engine.Tap = null;
        if (print)
            Console.WriteLine("digest " + digest + " after " + _recorder.Frames + " frames");
    }
}
