namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>A mesh takes whole arrays only. These come in many lengths, so that few unused triangles are sent along with it.</summary>
internal sealed class CornerBuffers
{
    private const int Step = 3 * 32;

    private readonly Dictionary<int, ushort[]> _buffers = [];

    /// <summary>The corners, followed by triangles without area. It is good until the next call.</summary>
    public ushort[] Holding(ReadOnlySpan<ushort> corners)
    {
        var length = (corners.Length / Step + 1) * Step;
        if (!_buffers.TryGetValue(length, out var buffer))
            _buffers[length] = buffer = new ushort[length];
        corners.CopyTo(buffer);
        buffer.AsSpan(corners.Length).Clear();
        return buffer;
    }
}
