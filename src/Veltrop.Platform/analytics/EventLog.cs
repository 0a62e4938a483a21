/*
 * Queues each event as one line of JSON and lets a worker write the queue to the file. Write adds
 * the line under the lock and starts a worker if none is busy. The worker loops through
 * TakeWaiting and Append until the queue is empty, so lines that arrive meanwhile go out together
 * in its next round.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrop.Platform;

/// <summary>
/// A file with one JSON object on each line, written off the main thread. When it would outgrow its limit,
/// the older half of it goes.
/// </summary>
internal sealed class EventLog(Runtime runtime, IFiles files, string path)
{
    public const int ByteLimit = 512 << 10;

    /// <summary>
    /// NaN and the infinities are written as strings; without this option the serializer throws on
    /// them.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _lock = new();
    private readonly List<byte> _waiting = [];
    private bool _isWriting;
    private IWork? _writer;
    /// <summary>
    /// Null while the length is unknown, at first and after a failed write; the next Append then
    /// reads the file to learn it.
    /// </summary>
    private int? _fileLength;

    public void Write(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        parameters ??= new Dictionary<string, object>();
        var entry = new { @event = name, time = Time.UtcNow, parameters };
        // Serialized on the caller's thread, so later changes to the dictionary do not reach the
        // line.
        var line = JsonSerializer.SerializeToUtf8Bytes(entry, Format);
        lock (_lock)
        {
            _waiting.AddRange([.. line, (byte)'\n']);
            if (_isWriting)
                return;
            _isWriting = true;
        }

        _writer = runtime.Workers.Start(WriteWaiting);
    }

    /// <summary>Returns when every line is in the file.</summary>
    public void Finish() => _writer?.Finish();

    private void WriteWaiting()
    {
        while (TakeWaiting() is { Length: > 0 } lines)
        {
            try
            {
                Append(lines);
            }
            catch (IOException exception)
            {
                _fileLength = null;
                Log.Info($"Analytics events were lost: {exception.Message}");
            }
        }
    }

    private byte[] TakeWaiting()
    {
        lock (_lock)
        {
            byte[] lines = [.. _waiting];
            _waiting.Clear();
            // Cleared under the same lock that found the queue empty, so a line added later sees
            // false and starts a new worker.
            _isWriting = lines.Length > 0;
            return lines;
        }
    }

    private void Append(byte[] lines)
    {
        // A file already past the limit, which this never writes, starts again.
        _fileLength = (_fileLength ?? ReadFile()?.Length ?? ByteLimit) + lines.Length;
        if (_fileLength <= ByteLimit)
        {
            files.Append(path, lines);
            return;
        }

        byte[] all = [.. ReadFile() ?? [], .. lines];
        // Keeps the last 262,144 bytes, half the limit, so that a full file is not rewritten at
        // each append.
        var newest = all.AsSpan(Math.Max(0, all.Length - ByteLimit / 2));
        // The cut can fall inside a line, so everything through the first newline goes too.
        var wholeLines = newest[(newest.IndexOf((byte)'\n') + 1)..].ToArray();
        files.WriteBytes(path, wholeLines);
        _fileLength = wholeLines.Length;
    }

    private byte[]? ReadFile() => files.Exists(path) ? files.ReadBytes(path, ByteLimit) : [];
}
