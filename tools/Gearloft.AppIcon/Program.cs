using Gearloft.AppIcon;

if (args is not [var svgFile, var icnsFile])
{
    Console.Error.WriteLine("Usage: Gearloft.AppIcon ICON.svg APP.icns");
    return 2;
}

File.WriteAllBytes(icnsFile, IcnsFile.Write(size => IconPainter.Png(File.ReadAllText(svgFile), size)));
return 0;
