/*
 * Runs a state machine over the game services' callbacks: an open leads to a read, and a read to a
 * ready state in which Value can be used and Commit can write. Each callback sets the next state
 * and then calls FetchRequest, which picks the step that fits it. Without a sign-in the state
 * stays at waiting, and CloudSyncDB's tick calls Fetch until an open can start. IsChange tells
 * that caller when Value needs a decision, and the caller clears it.
 */
namespace Pelko.Storage;

/// <summary>
/// Opens and reads one saved game, and does so again after every write and every failure. Its states keep
/// one operation in flight at a time.
/// </summary>
public sealed class SavedGameServiceWrapper : IGameServiceWrapper
{
    readonly Ybl l = Ybl.SetLevel("GCI_WRAPPER", Ybl.Level.verbose);
    readonly GameServices m_services = GameServices.Instance;
    readonly string m_filename;
    eState m_state = eState.waiting;
    /// <summary>
    /// Set by OnOpened and used by the read and the write, which are reached only after an open
    /// without error.
    /// </summary>
    SavedGame? m_savedGame;

    public SavedGameServiceWrapper(string filename)
    {
        m_filename = filename;
        FetchRequest();
    }

    /// <summary>
    /// A plain round goes waiting, requesting, open, fetching, ready; with a conflict,
    /// openWithConflict and readyWithConflict take the places of open and ready. A write goes from
    /// ready through requesting back to waiting.
    /// </summary>
    enum eState
    {
        waiting,
        requesting,
        openWithConflict,
        open,
        fetching,
        ready,
        readyWithConflict,
    }

    public bool IsChange { get; private set; }
    public bool IsWaiting => m_state == eState.waiting;
    public bool IsReady => m_state is eState.ready or eState.readyWithConflict;
    public bool IsConflict => m_state == eState.readyWithConflict;
    public GameServiceEntry Value { get; private set; } = new([], []);

    public void ResetFlagChange() => IsChange = false;

    public void Fetch()
    {
        if (!IsWaiting)
            return;
        l.Trace("status waiting try FetchRequest");
        FetchRequest();
    }

    /// <summary>Distrusts what was read, so that the next fetch opens the saved game again.</summary>
    public void Invalidate()
    {
        // An operation in flight is left alone, since its callback sets the state itself.
        if (IsReady)
            m_state = eState.waiting;
    }

    public void Commit(byte[] data, Action onWritten)
    {
        l.Trace("Commit change with data lenght: ", data.Length);
        if (IsConflict)
        {
            l.Trace("Commit change status is ready with conflict switch to ready");
            m_state = eState.ready;
        }

        // A commit dropped here or for want of a sign-in never runs onWritten, so the caller's
        // change stays unsent and is tried again.
        if (!IsReady)
            l.Trace("Commit change failed status is not ready, current status is", m_state);
        else if (!m_services.IsSignedIn)
        {
            l.Trace("SendCommitRequest game service not");
            Invalidate();
        }
        else
        {
            l.Trace("Commit change status is ready send commit request");
            WriteFile(data, onWritten);
        }
    }

    public void DeleteSavedGame() => m_services.DeleteSavedGame(m_filename, _ => Invalidate());

    void FetchRequest()
    {
        l.Trace("FetchRequest data call with status: ", m_state);
        if (m_state is eState.open or eState.openWithConflict)
        {
            l.Trace("FetchRequest data call read file");
            ReadFile();
        }
        else if (IsWaiting)
        {
            l.Trace("FetchRequest data call open file");
            OpenFile();
        }
    }

    void OpenFile()
    {
        if (!m_services.IsSignedIn)
        {
            l.Trace("OpenFile game service not init");
            return;
        }
        // Set before the call, so that a Fetch made before the answer finds nothing waiting and
        // starts no second open.
        m_state = eState.requesting;
        l.Trace("Start opening file");
        m_services.OpenSavedGame(m_filename, OnConflict, OnOpened);
    }

    /// <summary>
    /// Has to run before OnOpened, which tells a conflict only by the state set here.
    /// </summary>
    void OnConflict(byte[] baseData, byte[] remoteData)
    {
        l.Trace("open file fire conflict ");
        m_state = eState.openWithConflict;
        Value = new(baseData, remoteData);
    }

    void OnOpened(SavedGame? savedGame, string? error)
    {
        m_savedGame = savedGame;
        if (error is not null)
            Fail("Open saved game failed with error: ", error);
        else if (m_state == eState.openWithConflict)
            l.Trace("saved file is open with conflict");
        else
        {
            l.Trace("Saved game opened successfully!");
            m_state = eState.open;
        }
        FetchRequest();
    }

    void ReadFile()
    {
        // Taken before the state moves to fetching, which no longer tells whether there was a
        // conflict.
        var withConflict = m_state == eState.openWithConflict;
        m_state = eState.fetching;
        l.Trace("reading file");
        m_services.ReadSavedGame(
            m_savedGame!,
            (data, error) =>
            {
                if (error is null)
                    OnRead(data, withConflict);
                else
                    Fail("Reading saved game data failed with error: ", error);
                FetchRequest();
            }
        );
    }

    void OnRead(byte[] data, bool withConflict)
    {
        l.Trace("file data fetchted succesfully");
        m_state = withConflict ? eState.readyWithConflict : eState.ready;
        if (withConflict)
        {
            // The bytes just read are not used: Value keeps the pair that OnConflict stored.
            SetChange(true, "set flag change to true, cause api status is conflict");
            return;
        }

        if (data.Length == 0)
            SetChange(false, "set flag change to false, cause  data loaded is empty");
        else if (Value.baseData.Length == 0)
            SetChange(true, "set flag change to true, cause first data is load");
        else if (Value.IsConflict || !data.SequenceEqual(Value.baseData))
            SetChange(true, "set flag change to true, cause data is not the one last seen");

        l.Trace("set entry versionA");
        Value = new(data, []);
    }

    void WriteFile(byte[] data, Action onWritten)
    {
        m_state = eState.requesting;
        // Stored before the answer, so the read that follows a successful write finds equal bytes
        // and reports no change. After a failed write the cloud's older bytes differ from it and
        // are reported.
        Value = new(data, []);
        m_services.WriteSavedGame(
            m_savedGame!,
            data,
            error =>
            {
                if (error is null)
                {
                    SetChange(false, " Saved game data has been written successfully!");
                    // The order matters: onWritten records the new version before FetchRequest,
                    // finding the state waiting, opens the saved game again.
                    m_state = eState.waiting;
                    onWritten();
                }
                else
                    Fail("Writing saved game data failed with error: ", error);
                FetchRequest();
            }
        );
    }

    void SetChange(bool isChange, string reason)
    {
        l.Trace(reason);
        IsChange = isChange;
    }

    void Fail(string message, string error)
    {
        // Each caller runs FetchRequest next, which opens again at once while signed in.
        m_state = eState.waiting;
        l.Trace(message, error);
    }
}
