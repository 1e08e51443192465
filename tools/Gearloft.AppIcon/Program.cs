/*
 * Turns an SVG into an icon file, with the output's extension choosing the writer; wrong arguments
 * return 2 before anything is read.
 */
using Gearloft.AppIcon;

if (args is not [var svgFile, var iconFile] || Path.GetExtension(iconFile) is not (".icns" or ".ico"))
{
    Console.Error.WriteLine("Usage: Gearloft.AppIcon ICON.svg APP.icns|APP.ico");
    return 2;
}

var svg = File.ReadAllText(svgFile);
Func<int, byte[]> png = size => IconPainter.Png(svg, size);
File.WriteAllBytes(iconFile, Path.GetExtension(iconFile) == ".ico" ? IcoFile.Write(png) : IcnsFile.Write(png));
return 0;
