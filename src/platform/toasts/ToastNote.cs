namespace Pellan.Platform;

/// <summary>The pictures that every toast's look can wear, so that whoever shows one needs no art of its own.</summary>
public enum ToastIcon { None, Bell, Arrow, Cross, Clipboard, Check }

/// <summary>What one toast says: a line of title, and up to two of text.</summary>
public sealed record ToastNote(string Title, string Text, Color Color, ToastIcon Icon = ToastIcon.None, bool Silent = true, float Seconds = 4.5f);
