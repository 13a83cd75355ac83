namespace Tidepool.Engine.Audio;

/// <summary>
/// Sixteen-bit samples kept without loss in about a quarter of their room. Each block of frames holds how far every sample strays from
/// a straight line through the two before it, in as few bits as the block needs; a stereo pair is kept as its middle and its difference.
/// </summary>
internal sealed class PackedSamples
{
    /// <summary>The frames that are unpacked together. Any block can be unpacked without the others.</summary>
    public const int BlockFrames = 512;

    // A stray as large as this is written out in full, so that a click costs a few bits and not thousands.
    private const int LongestRun = 32;
    private const int FullBits = 32;
    private const int ShiftBits = 5;

    private readonly ulong[] _bits;
    private readonly long[] _blockStarts;

    // The first frame of every block as it is, which also ends the block before it.
    private readonly short[] _heads;

    public PackedSamples(ReadOnlySpan<short> samples, int channels)
    {
        (Channels, FrameCount) = (channels, samples.Length / channels);
        var blocks = (FrameCount + BlockFrames - 1) / BlockFrames;
        (_blockStarts, _heads) = (new long[blocks], new short[blocks * channels]);
        var writer = new BitWriter(samples.Length);
        var strays = new uint[channels * BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            _blockStarts[block] = writer.Length;
            var frames = samples.Slice(block * BlockFrames * channels, FramesIn(block) * channels);
            frames[..channels].CopyTo(_heads.AsSpan(block * channels));
            Pack(frames, strays, ref writer);
        }

        _bits = writer.ToArray();
    }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Writes the frames of a block, and after them the frame that follows it: the very first one after the last block.</summary>
    public void Unpack(int block, Span<short> frames)
    {
        var count = FramesIn(block);
        var reader = new BitReader(_bits, _blockStarts[block]);
        Span<int> shifts = stackalloc int[Channels];
        Span<int> before = stackalloc int[Channels];
        Span<int> last = stackalloc int[Channels];
        for (var channel = 0; channel < Channels; channel++)
            shifts[channel] = (int)reader.Read(ShiftBits);

        Track(_heads.AsSpan(block * Channels, Channels), last);
        last.CopyTo(before);
        _heads.AsSpan(block * Channels, Channels).CopyTo(frames);
        for (var frame = 1; frame < count; frame++)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                var value = Predict(frame, before[channel], last[channel]) + Unfold(reader.ReadStray(shifts[channel]));
                (before[channel], last[channel]) = (last[channel], value);
            }

            Untrack(last, frames.Slice(frame * Channels, Channels));
        }

        var next = (block + 1) * BlockFrames < FrameCount ? block + 1 : 0;
        _heads.AsSpan(next * Channels, Channels).CopyTo(frames[(count * Channels)..]);
    }

    private int FramesIn(int block) => Math.Min(BlockFrames, FrameCount - block * BlockFrames);

    private static int Predict(int frame, int before, int last) => frame == 1 ? last : 2 * last - before;

    // What is written for a channel: the sample itself, or for a pair its middle and its difference.
    private static void Track(ReadOnlySpan<short> frame, Span<int> tracks)
    {
        if (frame.Length == 1)
            tracks[0] = frame[0];
        else
            (tracks[0], tracks[1]) = ((frame[0] + frame[1]) >> 1, frame[0] - frame[1]);
    }

    private static void Untrack(ReadOnlySpan<int> tracks, Span<short> frame)
    {
        if (frame.Length == 1)
        {
            frame[0] = (short)tracks[0];
            return;
        }

        // The difference is odd exactly when the sum is, which gives back the bit that halving the sum dropped.
        var left = tracks[0] + ((tracks[1] + (tracks[1] & 1)) >> 1);
        (frame[0], frame[1]) = ((short)left, (short)(left - tracks[1]));
    }

    private static uint Fold(int stray) => (uint)((stray << 1) ^ (stray >> 31));

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private void Pack(ReadOnlySpan<short> frames, uint[] strays, ref BitWriter writer)
    {
        var count = frames.Length / Channels;
        Span<int> before = stackalloc int[Channels];
        Span<int> last = stackalloc int[Channels];
        Span<int> value = stackalloc int[Channels];
        Track(frames[..Channels], last);
        last.CopyTo(before);
        for (var frame = 1; frame < count; frame++)
        {
            Track(frames.Slice(frame * Channels, Channels), value);
            for (var channel = 0; channel < Channels; channel++)
            {
                strays[channel * BlockFrames + frame - 1] = Fold(value[channel] - Predict(frame, before[channel], last[channel]));
                (before[channel], last[channel]) = (last[channel], value[channel]);
            }
        }

        Span<int> shifts = stackalloc int[Channels];
        for (var channel = 0; channel < Channels; channel++)
        {
            shifts[channel] = BestShift(strays.AsSpan(channel * BlockFrames, count - 1));
            writer.Write((uint)shifts[channel], ShiftBits);
        }

        for (var frame = 0; frame < count - 1; frame++)
        {
            for (var channel = 0; channel < Channels; channel++)
                writer.WriteStray(strays[channel * BlockFrames + frame], shifts[channel]);
        }
    }

    // The low bits of a stray are written as they are and the rest as a run: the best split lies near the typical size.
    private static int BestShift(ReadOnlySpan<uint> strays)
    {
        ulong sum = 0;
        foreach (var stray in strays)
            sum += stray;
        var typical = strays.IsEmpty ? 0 : BitOperations.Log2((uint)(sum / (ulong)strays.Length) + 1);
        var (best, leastBits) = (0, long.MaxValue);
        for (var shift = Math.Max(0, typical - 1); shift <= Math.Min(FullBits - 1, typical + 1); shift++)
        {
            long bits = 0;
            foreach (var stray in strays)
                bits += BitWriter.StrayBits(stray, shift);
            if (bits < leastBits)
                (best, leastBits) = (shift, bits);
        }

        return best;
    }

    private struct BitWriter(int capacityInSamples)
    {
        private ulong[] _words = new ulong[Math.Max(1, capacityInSamples / 8)];

        public long Length { get; private set; }

        public static long StrayBits(uint stray, int shift) =>
            (stray >> shift) < LongestRun ? (stray >> shift) + 1 + shift : LongestRun + FullBits;

        public void WriteStray(uint stray, int shift)
        {
            var run = stray >> shift;
            if (run >= LongestRun)
            {
                Write(uint.MaxValue, LongestRun);
                Write(stray, FullBits);
                return;
            }

            Write((1u << (int)run) - 1, (int)run + 1);
            Write(stray, shift);
        }

        /// <summary>The low bits of a value, lowest first.</summary>
        public void Write(uint value, int bits)
        {
            if (bits == 0)
                return;

            var word = (int)(Length >> 6);
            if (word + 1 >= _words.Length)
                Array.Resize(ref _words, 2 * _words.Length);
            var offset = (int)(Length & 63);
            var masked = bits == 32 ? value : value & ((1u << bits) - 1);
            _words[word] |= (ulong)masked << offset;
            if (offset + bits > 64)
                _words[word + 1] |= (ulong)masked >> (64 - offset);
            Length += bits;
        }

        public readonly ulong[] ToArray() => _words[..(int)((Length + 63) >> 6)];
    }

    private ref struct BitReader(ulong[] words, long position)
    {
        private long _position = position;

        public uint ReadStray(int shift)
        {
            var run = BitOperations.TrailingZeroCount(~Peek());
            if (run >= LongestRun)
            {
                _position += LongestRun;
                return Read(FullBits);
            }

            _position += run + 1;
            return ((uint)run << shift) | Read(shift);
        }

        public uint Read(int bits)
        {
            if (bits == 0)
                return 0;

            var value = (uint)Peek() & (uint)((1ul << bits) - 1);
            _position += bits;
            return value;
        }

        // The next 64 bits, or as many as there are.
        private readonly ulong Peek()
        {
            var (word, offset) = ((int)(_position >> 6), (int)(_position & 63));
            var low = words[word] >> offset;
            return offset == 0 || word + 1 >= words.Length ? low : low | (words[word + 1] << (64 - offset));
        }
    }
}
