namespace Baseball.Platform.Adverts;

/// <summary>Cuts a motion JPEG, JPEG pictures one after another, into its pictures; a still picture is one of one.</summary>
public static class MotionJpeg
{
    /// <summary>Each picture from its start marker to its end marker; none when the bytes do not start with a picture.</summary>
    public static List<ReadOnlyMemory<byte>> Split(ReadOnlyMemory<byte> video)
    {
        List<ReadOnlyMemory<byte>> pictures = [];
        var span = video.Span;
        for (int start = 0; start + 1 < span.Length && span[start] == 0xFF && span[start + 1] == 0xD8;)
        {
            int end = span[start..].IndexOf([(byte)0xFF, (byte)0xD9]);
            if (end < 0) break;
            pictures.Add(video.Slice(start, end + 2));
            start += end + 2;
        }
        return pictures;
    }
}
