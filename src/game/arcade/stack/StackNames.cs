namespace Pellan.Game;

// Clips, pools and screens are looked up by the names of these values.

public enum AudioClips { perfect, split, UI }

public enum ObjectPoolItems { Block, leftoverBlock, Perfectfx }

public enum UIScreensList { HomeScreen, HUD, SkinsShop, GameOver, ContinueGame, BuyPopUp, Help }
