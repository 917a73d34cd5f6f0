/*
 * Builds the "attach" command with its two subcommands, which both rewrite a placement file.
 * "place" loads skeletons for the named bodies, lends them missing anchors, hangs template
 * instances on one bone with the placements the file holds, overrides what the options give, and
 * then saves and clears the instances. "copy" needs no instances and works on the records alone
 * through SaveData. The file is written only as the last step of either, so a wrong body, bone or
 * vector throws while it is still unchanged.
 */
using System.CommandLine;
using System.Globalization;

namespace Sollum.ContentBuilder;

/// <summary>
/// The command "attach": places templates on the bones of bodies as a placement file has them, moves them as asked and
/// writes their placements back, or copies the placements of one body to others.
/// </summary>
internal static class AttachCommand
{
    public static Command Make() =>
        new(
            "attach",
            "Edits a file of equipment placements: places a template on a bone, or copies a body's placements."
        )
        {
            PlaceCommand(),
            CopyCommand(),
        };

    private static Command PlaceCommand()
    {
        var file = FileArgument();
        var model = new Option<string>("--model") { Description = "The body, as nation_class_race.", Required = true };
        var bone = new Option<string>("--bone") { Description = "The bone or anchor.", Required = true };
        var template = new Option<string>("--template") { Description = "The template's name.", Required = true };
        var reference = new Option<string>("--like") { Description = "Starts from the placement of this template." };
        var targets = new Option<string[]>("--also") { Description = "Further bodies that get the same placement." };
        var followers = new Option<string[]>("--with")
        {
            Description = "Further templates placed as the template is, and saved under their own names.",
        };
        var anchorsFrom = new Option<string>("--anchors-from")
        {
            Description = "A body whose anchors the others lack, as nation_class_race.",
        };
        var anchors = new Option<string[]>("--anchor") { Description = "An anchor to copy from that body first." };
        var move = new Option<string>("--position") { Description = "Sets the local position: x,y,z." };
        var turn = new Option<string>("--rotation") { Description = "Sets the local rotation, in degrees: x,y,z." };
        var scale = new Option<string>("--scale") { Description = "Sets the local scale: x,y,z." };
        var command = new Command("place", "Places a template as the file has it, sets what is given, and saves it.")
        {
            file,
            model,
            bone,
            template,
            reference,
            targets,
            followers,
            anchorsFrom,
            anchors,
            move,
            turn,
            scale,
        };
        // Order matters here: anchors first, then placing, then the overrides, then one save. Each
        // placing looks its record up in the file, so nothing set by an option influences where a
        // later template starts.
        command.SetAction(parsed =>
        {
            // ClassModel.Of throws for a key that is not three integers or that matches no hero,
            // before anything is placed.
            var tool = new ReferenceTransformSetterSelf(
                parsed.GetRequiredValue(file),
                ClassModel.Of(parsed.GetRequiredValue(model))
            );
            tool.TargetPlayerClassDatas.AddRange((parsed.GetValue(targets) ?? []).Select(ClassModel.Of));
            var (boneName, name, like) = (
                parsed.GetRequiredValue(bone),
                parsed.GetRequiredValue(template),
                parsed.GetValue(reference)
            );
            // Must run before any placing, because SpawnEquipments throws when a body lacks the
            // bone, and the bone may be one of these anchors. The reference body and the further
            // ones are all supplied. Without --anchors-from, the --anchor names are not looked at.
            if (parsed.GetValue(anchorsFrom) is { } from)
                CopyAnchors(
                    ClassModel.Of(from),
                    [tool.PlayerClassDatas, .. tool.TargetPlayerClassDatas],
                    parsed.GetValue(anchors) ?? []
                );
            var entry = new ClassEquipmentDatas(tool, boneName, name);
            entry.ReferenceList.AddRange(parsed.GetValue(followers) ?? []);
            tool.ClassEquipmentDatas.Add(entry);
            // Covers the further bodies for the main template in both cases below. The lookup key
            // contains the body, so each one starts from its own record, then from its bone's
            // "no_item" record, and otherwise keeps the new node's placement.
            tool.SpawnEquipmentsForTargetClassses(boneName, name, like);
            if (like is null)
            {
                // Spawn has to come first: SpawnReferences only prints a complaint when nothing is
                // placed, and the last call takes the placed node's name as the record to start
                // from.
                entry.Spawn();
                entry.SpawnReferences();
                entry.SpawnForTargetClassesByReference();
            }
            else
            {
                // Placed like another, the template and those with it all start from that one's placement.
                foreach (var template in (string[])[name, .. entry.ReferenceList])
                {
                    // This is the reference body's instance; the next call serves the further
                    // bodies. The main template is left out there because it was already placed on
                    // them above, and a second instance would compete for the same record when
                    // saving.
                    tool.SpawnEquipments(boneName, template, like);
                    if (template != name)
                        tool.SpawnEquipmentsForTargetClassses(boneName, template, like);
                }
            }
            // The overrides reach every instance on every body, followers included. With two
            // --also bodies and one --with template that is 3 bodies times 2 templates, so 6
            // instances. Values replace the local ones and are not added to them; an option that
            // is absent leaves its part as the file had it.
            foreach (var placed in tool.spawnedSceneObjects.Select(spawned => spawned.SpawnedObject))
            {
                if (parsed.GetValue(move) is { } position)
                    placed.Position = Vector(position);
                if (parsed.GetValue(turn) is { } rotation)
                    placed.Rotation = Space.Euler(Vector(rotation).X, Vector(rotation).Y, Vector(rotation).Z);
                if (parsed.GetValue(scale) is { } size)
                    placed.Scale = Vector(size);
            }
            // Records are found or added by body, template and bone, so a template started from
            // --like gets its own record and that of the other stays as it was. Saving reads the
            // list of instances, so it must precede the clearing.
            tool.SaveSpawnedEquipmentsData_();
            tool.ClearSpawnedGO();
        });
        return command;
    }

    // The bodies are made anew for each run, so an anchor copied into them lasts as long as the placing.
    private static void CopyAnchors(ClassModel from, IEnumerable<ClassModel> into, string[] names)
    {
        // SpawnReferences changes only the skeletons and does not use the setter's file. It
        // returns at once without a referenceParent, and reads the names and bodies set below, so
        // all three must be filled before the call.
        var setter = new ReferenceTransformsSetter("") { referenceParent = from.Root };
        setter.referenceNames.AddRange(names);
        setter.targetPlayerClassDAtas.AddRange(into);
        // A name that the source body lacks is skipped silently. A body that already has the
        // anchor keeps its own, and one without a matching parent bone goes without; both are
        // reported on the error stream.
        setter.SpawnReferences();
    }

    private static Command CopyCommand()
    {
        var file = FileArgument();
        var from = new Option<string>("--from")
        {
            Description = "The body whose placements are copied.",
            Required = true,
        };
        var to = new Option<string[]>("--to") { Description = "The bodies that receive them.", Required = true };
        var command = new Command("copy", "Copies every placement of one body to others.") { file, from, to };
        command.SetAction(parsed =>
            new SaveData(
                ClassModel.Of(parsed.GetRequiredValue(from)),
                [.. parsed.GetRequiredValue(to).Select(ClassModel.Of)]
            ).Save(parsed.GetRequiredValue(file))
        );
        return command;
    }

    private static Argument<string> FileArgument() =>
        new("file") { Description = "The placement file, read and replaced whole." };

    /// <summary>
    /// Turns "0,0.1,0" into (0, 0.1, 0). The comma only separates, so the decimal sign must be a
    /// point whatever the machine's culture: "0,5,0,0" has four parts and throws, as does "0,1"
    /// with two.
    /// </summary>
    private static Vector3 Vector(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 3 || !parts.All(part => float.TryParse(part, CultureInfo.InvariantCulture, out _)))
            throw new InvalidDataException($"'{text}' is not three numbers, such as 0,0.1,0.");
        return new(
            float.Parse(parts[0], CultureInfo.InvariantCulture),
            float.Parse(parts[1], CultureInfo.InvariantCulture),
            float.Parse(parts[2], CultureInfo.InvariantCulture)
        );
    }
}
