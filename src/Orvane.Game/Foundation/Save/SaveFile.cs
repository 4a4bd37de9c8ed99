using System.Security.Cryptography;
using System.Text.Json;

namespace Orvane;

/// <summary>
/// One file of the saved game. It is never seen half written, what is written reaches the disk before it takes the old file's
/// place, and what could not be read is never written over.
/// </summary>
internal sealed class SaveFile(string name) : IThreadPoolWorkItem
{
    private readonly IStorage storage = Run.Service<IStorage>();
    private readonly string draftName = name + ".tmp";
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim isIdle = new(initialState: true);
    private bool isWriting;
    private byte[] waiting = [];
    private byte[] inHand = [];
    private int waitingLength = -1;
    private bool isFailing;
    private string? failure;
    private Exception? fault;

    /// <summary>The file is there but could not be read. The next write keeps it aside.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// The writer has met a fault of the game's own, rather than of the disk, and has said so. It writes nothing more, as what it
    /// would write can no longer be trusted.
    /// </summary>
    public bool HasStopped { get; private set; }

    /// <summary>The file's map, or none if it is missing or damaged.</summary>
    public Dictionary<string, string>? Read()
    {
        try
        {
            return storage.Exists(name) ? SaveFormat.Decode(storage.Read(name)) : null;
        }
        catch (Exception error)
            when (IsStorageFailure(error) || error is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"{name} cannot be read and will be kept aside: {error.Message}");
            IsDamaged = true;
            return null;
        }
    }

    /// <summary>
    /// Puts the bytes in place of the file. On a disk they are written in the background, and of the writes that queue up
    /// meanwhile only the latest is made.
    /// </summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (!storage.WritesInTheBackground)
            Replace(bytes);
        else
        {
            lock (gate)
            {
                if (waiting.Length < bytes.Length)
                    waiting = new byte[bytes.Length * 2];
                bytes.CopyTo(waiting);
                waitingLength = bytes.Length;
                if (!isWriting)
                {
                    isWriting = true;
                    isIdle.Reset();
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
                }
            }
        }

        ReportFailure();
    }

    /// <summary>Returns once every write has reached the disk or failed.</summary>
    public void Finish()
    {
        isIdle.Wait();
        ReportFailure();
    }

    /// <summary>Writes in the background until nothing waits.</summary>
    public void Execute()
    {
        while (true)
        {
            int length;
            lock (gate)
            {
                if (waitingLength < 0 || fault is not null)
                {
                    (isWriting, waitingLength) = (false, -1);
                    isIdle.Set();
                    return;
                }

                (inHand, waiting, length, waitingLength) = (waiting, inHand, waitingLength, -1);
            }

            // Left to itself, a fault here would end the process, and a quit would wait for this write for ever.
            try
            {
                Replace(inHand.AsSpan(0, length));
            }
            catch (Exception error)
            {
                lock (gate)
                    fault = error;
            }
        }
    }

    private void Replace(ReadOnlySpan<byte> bytes)
    {
        try
        {
            storage.Write(draftName, bytes, flush: true);
            storage.Rename(draftName, name, IsDamaged && storage.Exists(name) ? UnusedName() : null);
            IsDamaged = isFailing = false;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // A full disk fails every save, and one line in the log says so well enough.
            lock (gate)
            {
                if (!isFailing)
                    failure = error.Message;
                isFailing = true;
            }
        }
    }

    // Only the game's own thread may log.
    private void ReportFailure()
    {
        string? message;
        Exception? stop;
        lock (gate)
            (message, failure, stop) = (failure, null, HasStopped ? null : fault);
        if (message is not null)
            Log.Warning($"{name} cannot be written: {message}");
        if (stop is null)
            return;
        HasStopped = true;
        Log.Error($"{name} cannot be written, so this game will not be saved: {stop}");
    }

    private static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private string UnusedName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged{number}").First(aside => !storage.Exists(aside));
}
