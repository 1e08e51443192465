global using Gearloft.Playtest.Driver;
