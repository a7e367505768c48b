namespace Pellan.Engine;

/// <summary>Asks for a line to be shown. The dialogue waits for <paramref name="Continue"/>.</summary>
public sealed record SubtitlesRequest(DialogueActor? Actor, Statement Statement, Action Continue);

/// <summary>Asks for a reply. The dialogue waits until <paramref name="SelectOption"/> is given the index of one of the options.</summary>
public sealed record MultipleChoiceRequest(IReadOnlyList<Statement> Options, Action<int> SelectOption);

/// <summary>What every running dialogue tells whoever presents it. Only the first answer to a request counts.</summary>
public static class Dialogues
{
    public static event Action<DialogueController>? Started;

    public static event Action<DialogueController>? Paused;

    public static event Action<DialogueController>? Finished;

    public static event Action<SubtitlesRequest>? SubtitlesRequested;

    public static event Action<MultipleChoiceRequest>? MultipleChoiceRequested;

    internal static void NotifyStarted(DialogueController dialogue) => Started?.Invoke(dialogue);

    internal static void NotifyPaused(DialogueController dialogue) => Paused?.Invoke(dialogue);

    internal static void NotifyFinished(DialogueController dialogue) => Finished?.Invoke(dialogue);

    internal static void Request(SubtitlesRequest request) => SubtitlesRequested?.Invoke(request);

    internal static void Request(MultipleChoiceRequest request) => MultipleChoiceRequested?.Invoke(request);
}
