/*
 * Packs a content folder from the command line, and exits with 0 on success, 1 for content that
 * cannot be delivered and 2 for a wrong number of arguments.
 */
using Pelko.Packer;

if (args is not [var contentFolder, var settingsFile, var outputFolder])
{
    Console.Error.WriteLine("usage: Pelko.Packer CONTENT_FOLDER BUILD_SETTINGS OUTPUT_FOLDER");
    return 2;
}

try
{
    // Config and levels are checked before the output folder is touched; sprites only as they are
    // recorded.
    var packed = ContentPacker.Pack(contentFolder, settingsFile);
    Directory.CreateDirectory(outputFolder);
    AtomicFile.Write(Path.Combine(outputFolder, DeliveredContent.ConfigFile), packed.Config);
    AtomicFile.Write(Path.Combine(outputFolder, DeliveredContent.CatalogueFile), packed.Catalogue);
    SpriteRecorder.Record(
        Path.Combine(contentFolder, SpriteRecorder.Folder),
        Path.Combine(outputFolder, SpriteRecorder.Folder)
    );
    return 0;
}
catch (BadContentException bad)
{
    // In this form the build shows the line as an error of its own.
    Console.Error.WriteLine($"{bad.File} : error : {bad.Message.ReplaceLineEndings(" ")}");
    return 1;
}
