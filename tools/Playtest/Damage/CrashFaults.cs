using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ostra.Playtest;

sealed partial class CrashCommand
{
    /// <summary>
    /// The kinds of play: as it comes, with every folder sync failing, and the faults of one file's operation: failing before
    /// it takes effect, taking effect and then failing, every later write of the file failing on a disk full for it alone
    /// until the scenario's end, and the file's own sync failing with its data refused.
    /// </summary>
    const string Crash = "crash", FailingSync = "failing_sync", FailsBefore = "fails_before", FailsAfter = "fails_after", FileFull = "file_full", FileSync = "file_sync";

    static readonly string[] s_Kinds = [Crash, FailingSync, FailsBefore, FailsAfter, FileFull, FileSync];

    /// <summary>What the system says when an operation fails: an I/O error, or a full disk.</summary>
    const int NoSpace = 28;

    /// <summary>A play with a fault copies the folder after this many operations at most: a game that saves without end fails.</summary>
    const int MostCopies = 200;

    /// <summary>
    /// One operation of the plain play, numbered from 1 as it started, to play again with a fault. A fault at a folder sync
    /// is the play with failing syncs; the others are faults at a file's operation.
    /// </summary>
    sealed record Fault(string Kind, int Operation, string Done)
    {
        public static Fault Parse(string text) => text.Split(':', 3) is [var kind, var at, var done] ? new(kind, int.Parse(at), done) : throw new ArgumentException(text);

        public override string ToString() => $"{Kind}:{Operation}:{Done}";

        string Verb => Done.Split(' ', 2)[0];

        string FilePath => Done.Split(' ', 2)[1];

        /// <summary>The faults that a play's operations, "write UserData.ini.tmp" and the like, offer each kind.</summary>
        public static IEnumerable<Fault> Of(IReadOnlyList<string> operations) => s_Kinds.Skip(2).SelectMany(kind => operations
            .Select((done, index) => new Fault(kind, index + 1, done)).Where(fault => fault.Applies));

        /// <summary>
        /// Every operation on a file can fail before it takes effect; a rename and a delete can fail after, where a write's
        /// failure after it is the rename's before. A full disk and a sync are a write's; a full disk from a later
        /// operation of the file on is that of its next write.
        /// </summary>
        bool Applies => Verb switch
        {
            "write" => Kind is FailsBefore or FileFull or FileSync,
            "rename" or "delete" => Kind is FailsBefore or FailsAfter,
            _ => false,
        };

        /// <summary>How a failure line tells of the fault.</summary>
        public string Telling => Kind switch
        {
            FailsBefore => $"with operation {Operation} ({Done}) failing before it takes effect",
            FailsAfter => $"with operation {Operation} ({Done}) taking effect and then failing",
            FileFull => $"with every write of {TargetOf(FilePath)} failing on a full disk from operation {Operation} to the scenario's end",
            _ => $"with the sync of operation {Operation} ({Done}) failing and its data refused",
        };
    }

    /// <summary>The file that an operation's path is of: a temporary file's name is its target's with a suffix.</summary>
    static string TargetOf(string path) => Regex.Replace(path, @"(\.[a-z0-9]{8}\.[a-z0-9]{3})?\.tmp$", "");

    static IOException Failing(int error, string operation, string path) => new($"The trial fails the {operation} of {path} (error {error}).", error);

    /// <summary>Makes one operation of a play, or the later writes of its file, fail as a failing disk does; see <see cref="Fault.Kind"/>.</summary>
    sealed class Injected(Fault fault, string play)
    {
        string? m_Full, m_SyncOf;
        bool m_Refused;

        /// <summary>Why the play did not repeat the plain play up to the fault, so that the fault was not where it was meant to be.</summary>
        public string? Astray { get; private set; }

        /// <summary>
        /// The full disk is freed; set at the scenario's end, before the save that closes the play. A full disk met first in that
        /// save fails its write all the same.
        /// </summary>
        public bool Freed { get; set; }

        public void Starting(int index, string operation, string path)
        {
            string done = $"{operation} {Path.GetRelativePath(play, path)}";
            if (index == fault.Operation && done != fault.Done)
                Astray ??= $"operation {index} was {done}, where the plain play's was {fault.Done}";
            if (index == fault.Operation && fault.Kind == FailsBefore)
                throw Failing(InputOutputError, operation, path);
            if (index == fault.Operation && fault.Kind == FileFull)
                m_Full = TargetOf(path);
            if (index == fault.Operation && fault.Kind == FileSync)
                m_SyncOf = TargetOf(path);
            if ((!Freed || index == fault.Operation) && operation == "write" && m_Full is not null && TargetOf(path) == m_Full)
                throw Failing(NoSpace, operation, path);
        }

        /// <summary>The error of the armed file's sync, once.</summary>
        public int SyncFault(string target)
        {
            if (m_SyncOf is null || TargetOf(target) != m_SyncOf)
                return 0;
            (m_SyncOf, m_Refused) = (null, true);
            return InputOutputError;
        }

        public void Done(int index, string operation, string path)
        {
            if (index != fault.Operation)
                return;
            if (fault.Kind == FailsAfter)
                throw Failing(InputOutputError, operation, path);

            // A disk that refuses the data at the sync, as one over its quota does, keeps none of it.
            if (fault.Kind == FileSync && m_Refused && operation == "write")
                File.WriteAllBytes(path, []);
        }
    }

    /// <summary>
    /// What the message boxes have told of the saves so far: that they fail, that a reward is not saved yet, and that they
    /// work again. It watches the screen each frame, between the interface's update and its drawing.
    /// </summary>
    sealed class Notices(IOverlay inner) : IOverlay
    {
        public const string Failing = "failing", NotSaved = "not saved", WorksAgain = "works again";
        string? m_Shown;

        public List<(int Operation, string Word)> Told { get; } = [];

        public int Operation { get; set; }

        public bool CoversScreen => inner.CoversScreen;

        public void HandleInput(in InputEvent e) => inner.HandleInput(e);

        public void Update()
        {
            inner.Update();
            Look();
        }

        public void Draw(SKCanvas canvas) => inner.Draw(canvas);

        public bool BlocksPointer(Vector2 position) => inner.BlocksPointer(position);

        /// <summary>The box's words, the first time it shows them.</summary>
        public void Look()
        {
            string? text = Stage.Root.Children.OfType<UIWindows.OkTipsWindows>().Select(box => box.Content.Find<TextField>("inPanel.tipsTxt")?.Text).FirstOrDefault();
            if (text == m_Shown)
                return;
            m_Shown = text;
            if (text is null)
                return;
            bool Says(string key) => text.StartsWith(Tips.Get(key).Split("{#")[0], StringComparison.Ordinal);
            if (Says("Save_Failing") || Says("UserData_NotKept"))
                Told.Add((Operation, Failing));
            else if (Says("Result_NotSaved"))
                Told.Add((Operation, NotSaved));
            else if (Says("Save_WorksAgain"))
                Told.Add((Operation, WorksAgain));
        }

        public string[] Lines => [.. Told.Select(word => $"{word.Operation} {word.Word}")];

        /// <summary>Whether, by a copy's told lines, the player was told from the given operation on that the saves fail or a reward is not saved.</summary>
        public static bool ToldFailing(string[] lines, int from) => lines.Select(line => line.Split(' ', 2)).Any(word => int.Parse(word[0]) >= from && word[1] != WorksAgain);

        /// <summary>
        /// Whether the player was told that what the scenario did may not be kept: the last word on the saves is that they fail,
        /// or a reward was told not saved, which the game then keeps as its box said.
        /// </summary>
        public static bool ToldNotKept(string[] lines) => lines.LastOrDefault()?.EndsWith(Failing, StringComparison.Ordinal) == true || lines.Any(line => line.EndsWith(NotSaved, StringComparison.Ordinal));
    }

    /// <summary>Where a start's stores stand: as before the scenario, as after it, both (nothing judged differs) or neither.</summary>
    static (bool Before, bool After) Standing(int scenario, Restart restart, Restart start, Restart end)
    {
        var scene = s_Scenarios[scenario];
        var unjudged = scene.EndsARun && restart.offered != "continue" ? s_Rolled : [];
        bool before = Differences(restart, start, unjudged).Count == 0 && (!scene.EndsARun || restart.offered == "continue") && (!scene.KeepsARun || restart.run == start.run);
        bool after = Differences(restart, end, unjudged, scene.EndsARun && restart.offered != "continue" ? s_Honours : []).Count == 0 && (!scene.EndsARun || restart.offered != "continue") && (!scene.KeepsARun || restart.run == end.run);
        return (before, after);
    }

    /// <summary>
    /// What a play with a fault adds to the crash trial's rules, over its copies in order and its end: what a start once found
    /// saved, a later start finds too, unless the player was told meanwhile that the saves fail; and the end, after the disk
    /// is sound again and the play's last save, is the scenario's end unless the player was told that it might not be.
    /// </summary>
    static List<string> JudgeInTurn(int scenario, IReadOnlyList<(string Point, Restart Restart)> copies, Restart start, Restart end)
    {
        List<string> faults = [];
        (string Point, int Operation)? saved = null;
        foreach (var (point, restart) in copies)
        {
            var (before, after) = Standing(scenario, restart, start, end);
            bool isEnd = Path.GetFileName(point) == "control";
            int operation = isEnd ? int.MaxValue : int.Parse(Path.GetFileName(point)[2..]);
            string[] told = File.Exists(Path.Combine(point, "told.txt")) ? File.ReadAllLines(Path.Combine(point, "told.txt")) : [];
            if (saved is { } kept && before && !after && !Notices.ToldFailing(told, kept.Operation))
                faults.Add($"{Shown(point)}: the start finds the scenario undone, where a start from {Shown(kept.Point)} found it done, and no box told that saving failed");
            if (after && !before)
                saved = (point, operation);
            if (isEnd && !after && !Notices.ToldNotKept(told))
                faults.Add("the end, once the disk is sound and the game has saved: the stores are not as after the scenario, and no box told that they might not be");
        }
        return faults;

        static string Shown(string point) => File.ReadAllText(Path.Combine(point, "operation.txt"));
    }
}
