using System.CommandLine;
using Veltrop.Playtest;

return new RootCommand("Plays the shipped game through its real buttons, and reports how it went.")
{
    new LevelsVerb(),
    new MonkeyVerb(),
    new FramesVerb(),
    new SavesVerb(),
    new GalleryVerb(),
}.Parse(args).Invoke();
