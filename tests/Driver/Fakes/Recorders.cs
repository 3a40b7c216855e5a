namespace Poker.Testing;

/// <summary>Keeps the names of the clips played.</summary>
public sealed class RecordedAudio : IAudio
{
    public List<string> Played { get; } = [];
    public List<string> Stopped { get; } = [];

    IPlayback IAudio.Play(SoundClip clip)
    {
        Played.Add(clip.Name);
        return new Playback(() => Stopped.Add(clip.Name));
    }

    void IAudio.StopAll() { }

    sealed class Playback(Action stop) : IPlayback
    {
        public void Stop() => stop();
    }
}

/// <summary>Keeps what was asked of the device and its browser.</summary>
public sealed class RecordedDevice : IDevice, IBrowser
{
    public string Id { get; set; } = "device-7f3a91c2";
    public DevicePlatform Platform { get; set; } = DevicePlatform.Linux;
    public string Clipboard { get; set; } = "";
    public int Vibrations { get; private set; }
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>False stands for a machine on which no browser can be started.</summary>
    public bool OpensPages { get; set; } = true;

    void IDevice.Vibrate() => Vibrations++;

    bool IBrowser.Open(Uri address)
    {
        if (OpensPages)
            OpenedPages.Add(address);
        return OpensPages;
    }
}

/// <summary>Keeps the log's lines.</summary>
public sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];

    /// <summary>The lines written as errors, which are also among <see cref="Lines"/>.</summary>
    public List<string> Errors { get; } = [];

    void ILog.Write(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
