/*
 * Builds creature bodies from their templates and finds existing ones by uid, data or distance.
 * The ways of making a body share Place and differ in what follows: Create adds a new saved
 * record, CreateBuildMode adds none, and Spawn reads an existing record and gives the body its
 * uid. The lookups read one static list, which OnCreated fills and OnDestroyed empties, so a body
 * can be found between those two calls.
 */
namespace Harthcore;

// Making, restoring and finding bodies.
public sealed partial class Character
{
    private const string MadeKey = "made";

    /// <summary>
    /// Dead bodies stay listed until they are destroyed, so a query that wants the living must test
    /// IsDead itself.
    /// </summary>
    private static readonly List<Character> character_list = [];

    public static Character Create(CharacterData data, Vector3 pos) =>
        Create(data, pos, Quaternion.FromEuler(0f, 180f, 0f));

    public static Character Create(CharacterData data, Vector3 pos, Quaternion rot)
    {
        var character = Place(data, pos, rot, null);
        // The record copies the data's id and the body's position and rotation, so it can only be
        // added once Place has set them.
        character.AddRecord();
        return character;
    }

    /// <summary>An unsaved body for the caller to place and finish.</summary>
    public static Character CreateBuildMode(CharacterData data, Vector3 pos) =>
        Place(data, pos, data.character_prefab.RequiredBy(data).Root.Transform.Rotation, null);

    /// <summary>Restores a saved body of the current scene that a spawner claims or that is a player's.</summary>
    public static Character? Spawn(string uid, SceneObject? parent = null)
    {
        var claimant = Spawner.ClaimOn(uid);
        // A record alone is not enough: with no claiming spawner, the uid must also be a pet's or
        // carry the player's mark, else nothing is spawned.
        if (
            PlayerData.Current.GetCharacter(uid) is not { } record
            || record.scene != SceneNav.GetCurrentScene()
            || CharacterData.Get(record.character_id) is not { } data
            || (claimant is null && !IsPet(uid) && !IsMadeByPlayer(uid))
        )
            return null;

        var character = Place(data, record.pos, record.rot, parent);
        character.Identify(uid);
        // The claim is the spawner's uid. If no such spawner is found, the body is still returned,
        // just not adopted.
        if (claimant is not null)
            UniqueID.GetByID(claimant)?.Find<Spawner>()?.Adopt(character);
        return character;
    }

    /// <summary>
    /// Works from the uid alone, before a body exists, so the key is spelled out here and must
    /// match the one MarkMadeByPlayer writes.
    /// </summary>
    public static bool IsMadeByPlayer(string uid) => PlayerData.Current.HasCustomInt($"{uid}_{MadeKey}");

    /// <summary>
    /// Hands out the list itself, not a copy, so creating or destroying a body while looping over
    /// it changes the list under the loop.
    /// </summary>
    public static new List<Character> GetAll() => character_list;

    public static List<Character> GetAllOf(CharacterData? data) => AllOf(character_list, data);

    public static Character? GetByUID(string? uid) => WithUID(character_list, uid);

    /// <summary>Dead bodies count too.</summary>
    public static new Character? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        character_list.Nearest(pos, range);

    public static Character? GetNearestByDataID(string id, Vector3 pos, float range = Proximity.OpenRange) =>
        character_list.Nearest(pos, range, id, static (each, wanted) => each.data?.id == wanted);

    public static int CountInRange(Vector3 pos, float range) =>
        character_list.CountNear(pos, range, true, static (each, _) => !each.IsDead());

    public static int CountInRange(CharacterData data, Vector3 pos, float range) =>
        character_list.CountNear(pos, range, data, static (each, kind) => each.data == kind && !each.IsDead());

    /// <summary>
    /// Looks through the pets of all players in the save, not just one.
    /// </summary>
    private static bool IsPet(string uid) =>
        PlayerData.Current.player_characters.Values.Any(player => player.pets.ContainsKey(uid));

    private static Character Place(CharacterData data, Vector3 pos, Quaternion rot, SceneObject? parent)
    {
        var character = data.character_prefab.RequiredBy(data).Spawn(pos, rot, parent).Require<Character>();
        character.data = data;
        character.was_spawned = true;
        return character;
    }
}
