/*
 * Encodes seven samples once and checks the bytes in file order, header fields first and then the
 * sample data, reading each number as little-endian.
 */
using System.Buffers.Binary;
using System.Text;
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class WavEncoderTests
{
    [Fact]
    public void Writes_a_16_bit_mono_pcm_file_that_holds_the_samples()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 2f, -3f];
        var wav = WavEncoder.Encode(samples, 22050);
        var s = wav.AsSpan();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[22..]));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(s[24..]));
        // Bytes per second: 22050 samples of 2 bytes on one channel.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(s[28..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(s[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(s[40..]));

        // Full scale is 32767 in both directions, so 0.5 gives 16383.5 and rounds to 16384, and -1
        // gives -32767. Samples beyond ±1 are held at the limit instead of wrapping: 2 and -3 end
        // as 32767 and -32767.
        short[] expected = [0, 16384, -16384, 32767, -32767, 32767, -32767];
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(s[(WavEncoder.HeaderSize + 2 * i)..]));
    }
}
