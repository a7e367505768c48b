/*
 * Builds a safe out of primitive shapes and connects it to the lock handler that the caller passes
 * in. Build lays out the shell, hangs the door on a hinge, has AddHandle and Keypad fit out the
 * door, then fills the handler's display, keypad and sound fields before adding it to the safe's
 * root. The DoorHandler goes back through the out parameter, as it sits on the hinge and not on
 * the root. Callers look pieces up by name, so a group renamed here must be renamed there too.
 */
using static Pellan.Game.ButtonHandler;

namespace Pellan.Content;

/// <summary>
/// A safe, 0.86 wide and 1 high, whose door carries a display, twelve keys and a handle. Pieces: "Handle", "Inside", "Key 0" on.
/// </summary>
public static class SafeModel
{
    const float Depth = 0.6f, KeyPitch = 0.165f;

    public static Transform Build(string name, Color color, BaseSafeHandler handler, out DoorHandler doorHandler)
    {
        var safe = Model.New(name);
        safe.Box(color.Darker(0.3f), new(0, 0.5f, Depth - 0.03f), new(0.86f, 1, 0.06f));
        safe.Slab(Palette.Yellow0, new(0, 0.5f, Depth - 0.07f), new(0.76f, 0.9f, 0.01f)).Unlit();
        foreach (float side in (float[])[-1, 1])
        {
            safe.Box(color.Darker(0.15f), new(side * 0.4f, 0.5f, Depth / 2), new(0.07f, 1, Depth));
            safe.Box(color.Darker(0.15f), new(0, 0.5f + side * 0.465f, Depth / 2), new(0.86f, 0.07f, Depth));
        }
        safe.Group("Inside", new(0, 0.07f, 0.22f));

        // The hinge stands at the door's left edge and the leaf is shifted back by the same 0.42,
        // so turning the hinge swings the door about its edge instead of its middle.
        var hinge = safe.Group("Safe Door", new(-0.42f, 0.5f, -0.02f));
        var door = hinge.Group("Leaf", new(0.42f, 0, 0));
        door.Box(color, default, new(0.82f, 0.96f, 0.06f));
        AddHandle(door.Group("Handle", new(0.29f, -0.1f, -0.05f)));
        hinge.Touchable(new(0.24f, 0.6f, 0.14f), new(0.72f, -0.1f, -0.02f));
        var swing = hinge.Owner.Add<Animator>();
        swing.AddState("OpenDoor").Sound(0, Sounds.Creak).TurnTo(hinge, new(0, 115, 0), 0, 0.6);
        swing.AddState("CloseDoor").TurnTo(hinge, default, 0, 0.3, Ease.In).Sound(0.3, Sounds.Thud);
        doorHandler = hinge.Owner.Add(new DoorHandler { safeHandler = handler });

        var display = door.WorldCanvas("Display", new(0, 0.36f, -0.035f), new(340, 74), 0.68f);
        display.Plate(Palette.Ink, 16);
        handler.displayText = display.Caption("", 48, Palette.Green0).Stretch(8);
        handler.keypad = Keypad(door).Owner;
        handler.beepSound = safe.Owner.Add(new AudioSource { Clip = Sounds.Beep });
        handler.safeOpenSound = safe.Owner.Add(new AudioSource { Clip = Sounds.Ding });
        safe.Owner.Add(handler);
        return safe;
    }

    static void AddHandle(Transform handle)
    {
        handle.Ring(Palette.Gold, default, 0.19f).Turn(x: 90);
        handle.Pill(Palette.Gold, new(-0.07f, 0, 0), new(0.07f, 0, 0), 0.03f);
        handle.Pill(Palette.Gold, new(0, -0.07f, 0), new(0, 0.07f, 0), 0.03f);
    }

    static Transform Keypad(Transform door)
    {
        var keypad = door.Group("Keypad", new(-0.1f, 0.16f, -0.04f));
        // The digits are cast straight from 1 to 9, so the members of KeyCodes for them must keep
        // those values.
        KeyCodes[] layout = [.. Enumerable.Range(1, 9).Select(digit => (KeyCodes)digit), KeyCodes.Clear, KeyCodes.Zero, KeyCodes.Key];
        foreach (var (index, code) in layout.Index())
        {
            var (text, face, ink) = code switch
            {
                KeyCodes.Clear => ("C", Palette.Red1, Palette.White),
                KeyCodes.Key => ("OK", Palette.Green1, Palette.White),
                _ => ($"{(int)code}", Palette.Paper, Palette.Ink),
            };
            // Column and row come from the index, three keys to a row: index 5, the "6", gives (1,
            // -1) and lands at (0.165, -0.165), while index 10, the "0", gives (0, -3).
            var key = keypad.Group($"Key {text}", new Vector3(index % 3 - 1, -(index / 3), 0) * KeyPitch);
            var cap = key.Box(face, default, new(0.145f, 0.145f, 0.05f), 0.024f).NoShadow();
            cap.Lettering(text, new(0, 0, -0.028f), text.Length > 1 ? 0.07f : 0.095f, ink);
            key.Touchable(new(KeyPitch, KeyPitch, 0.06f));
            key.Owner.Add<Animator>().AddState(StateOf(code)!).Size(cap, (0, 0.75f), (0.2, 1, Ease.Overshoot));
            key.Owner.Add(new ButtonHandler { keyCode = code });
        }
        return keypad;
    }
}
