namespace Quarnel.GameTemplate;

/// <summary>What a game is showing. The template itself enters only the first four and the settings.</summary>
public enum State { MENU, INGAME, WIN, LOSE, UNLOCK, SKIN, SETTINGS, CHEST_ROOM, MEMORY_META, MYSTERY_BOX }
