/*
 * Checks saving, preferences, JSON records and audio playback through what each leaves behind. The
 * file tests work in a temporary folder and read the result back from disk. The record and audio
 * tests start a HeadlessHost before they touch Assets, because the host brings the content that
 * Assets serves. Sample is the record for both JSON tests, and HungryDevice takes the place of a
 * sound card and counts what it is given.
 */
namespace Sanzhao.Engine.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData(DiskFault.WhileWriting)]
    [InlineData(DiskFault.WhileReplacing)]
    public void AWriteThatFailsAtAnyStepKeepsTheOldFileAndSaysSo(DiskFault fault)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["Save.json"], "old");

        Assert.False(new FailingFolder(folder.Path) { Fault = fault }.TryWrite("Save.json", "new text", out string? error));

        Assert.Equal(FailingFolder.Complaint, error);
        // Assert.Single also proves that no half-written file is left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    /// <summary>
    /// The unreadable cases differ in kind: text cut short, a value of the wrong type, and valid
    /// JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("""{"volume":0.25}""", 0.25f)]
    [InlineData("""{"volume":""", null)]
    [InlineData("""{"volume":"loud"}""", null)]
    [InlineData("null", null)]
    public void UnreadablePreferencesCountAsEmptyAndCanBeWrittenAgain(string file, float? expected)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], file);
        var preferences = new Preferences(new UserFolder(folder.Path));

        Assert.Equal(expected, preferences.Get("volume"));
        Assert.True(preferences.TrySet("volume", 0.5f, out _));
        // A second instance has to read the file, so the value cannot come from the first one's
        // memory.
        Assert.Equal(0.5f, new Preferences(new UserFolder(folder.Path)).Get("volume"));
    }

    [Fact]
    public void JsonGoesByPublicFieldsOnly()
    {
        // The delegate field and the property Doubled are left out, and the key is written as its
        // number.
        Assert.Equal("""{"name":"剑","key":1,"count":3}""", Json.Write(new Sample { name = "剑", key = Key.B, callback = () => { } }));
        // An unknown member is passed over, and count keeps the 3 from its initialiser.
        Assert.Equal(3, Json.Read<Sample>("""{"unknown":1}""", "test").count);
    }

    [Theory]
    [InlineData("{\n\"nmae\": \"x\"}", "Samples/Bad.json(2): $.nmae")]
    [InlineData("{\n\n\"key\": \"Enter\"}", "Samples/Bad.json(3): $.key")]
    [InlineData("{\"name\": null}", "Samples/Bad.json(1): $.name")]
    public void AMistakeInAHandWrittenRecordIsReportedWithItsPlace(string text, string place)
    {
        var content = Repository.Content.With("Samples/Bad.json", text).With("Samples/Good.json", """{"key":"Space"}""");
        using var host = new HeadlessHost(TestStage.Define(new Scene("Only", 0, () => [])), content);
        // Must precede the load, since an error that was not expected fails the run.
        host.Expect(place);
        Assert.Equal(Key.Space, Assert.Single(Assets.Records<Sample>("Samples")).key);
    }

    [Fact]
    public void ALoopingClipIsStreamedPastItsEndAndAPlainOneStopsOnTime()
    {
        var (player, device) = (new AudioPlayer { Volume = 0.5f, Loops = true }, new HungryDevice());
        using var host = new HeadlessHost(
            TestStage.Define(new Scene("Only", 0, () => [new Node { player }])), equip: bare => bare with { Audio = device });
        var clip = player.Clip = Assets.Clip("Sound/翻页")!;

        player.Play();
        // Samples counts single floats, so one pass is seconds × 44100 × 2 channels. No frame has
        // run yet, so Play itself must queue more than two passes.
        Assert.True(device.Samples > 2 * clip.Seconds * 44100 * 2, "A loop has sound in hand before the next frame, which may be slow.");
        host.Wait(3);
        Assert.True(player.IsPlaying);
        Assert.True(device.Samples > 3 * clip.Seconds * 44100 * 2);
        Assert.Equal(0.5f, device.Gain);

        (player.Loops, device.Samples) = (false, 0);
        player.Play();
        host.Wait(clip.Seconds + 0.05f);
        Assert.False(player.IsPlaying);
        // Rounded to whole frames before doubling, as a frame holds one sample for each channel.
        Assert.Equal(MathF.Round(clip.Seconds * 44100) * 2, device.Samples);
    }

    sealed class Sample
    {
        public string name = "";
        public Key key;
        public int count = 3;
        public Action? callback;

        public int Doubled => count * 2;
    }

    sealed class HungryDevice : IAudioOutput, IVoice
    {
        public int Samples { get; set; }
        public float Gain { get; private set; }
        /// <summary>
        /// Reports an empty queue however much was handed over, as if all of it had been played
        /// already.
        /// </summary>
        public int QueuedSamples => 0;

        public IVoice OpenVoice(int sampleRate, int channels) => this;

        public void Queue(ReadOnlySpan<float> samples) => Samples += samples.Length;

        public void Tune(float gain, float pitch) => Gain = gain;

        public void Dispose() { }
    }
}
