namespace Veltrop.Common;

/// <summary>
/// Puts new texts in the place of several save files, all of them or none. Every text is written to a draft and
/// flushed before any file is moved, so that a full or failing disk refuses it while the files still stand; each file
/// is then kept aside by a rename, which needs no room, and its draft renamed into its place.
/// </summary>
internal static class WholeReplacement
{
    /// <exception cref="IOException">
    /// A step failed: every file is back in its place and no draft is left, unless the disk refused that too, which is
    /// logged.
    /// </exception>
    public static void Replace(string asideLabel, params (SaveFile File, string Text)[] replacements)
    {
        var steps = new List<Step>();
        try
        {
            foreach (var (file, text) in replacements)
                steps.Add(new(file, file.WriteDraft(text)));
            foreach (var step in steps)
            {
                step.Aside = step.File.MoveAside(asideLabel);
                step.File.PutInPlace(step.Draft);
            }
        }
        catch (IOException)
        {
            foreach (var step in Enumerable.Reverse(steps))
                step.Undo();
            throw;
        }
    }

    private sealed class Step(SaveFile file, string draft)
    {
        public SaveFile File => file;
        public string Draft => draft;
        public string? Aside { get; set; }

        public void Undo()
        {
            try
            {
                file.Undo(draft, Aside);
            }
            catch (IOException exception)
            {
                Log.Error(Aside is null
                    ? $"A save file that was being replaced could not be put back, and is written again at the next save. "
                        + exception.Message
                    : $"A save file stays aside as '{Aside}', and is written again at the next save. {exception.Message}");
            }
        }
    }
}
