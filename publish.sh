#!/usr/bin/env bash
# publish.sh [RID...]: self-contained builds of the game that need no .NET on the player's machine.
#   With no RID: linux-x64 win-x64 osx-x64 osx-arm64. Each lands in dist/haunt-VERSION-RID/ with an archive beside it
#   (.tar.gz, or .zip for Windows). Start it with ./Haunt (Linux, macOS) or a double-click on Haunt.exe (Windows).
set -euo pipefail
cd "$(dirname "$0")"

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
version=$(sed -n -E 's:.*<Version>([^<]+)</Version>.*:\1:p' Directory.Build.props | head -n 1)
mkdir -p dist

for rid in "${rids[@]}"; do
    case "$rid" in
        linux-x64|win-x64|osx-x64|osx-arm64) ;;
        *) echo "publish: no build for '$rid' (raylib ships linux-x64, win-x64, osx-x64 and osx-arm64)" >&2; exit 2 ;;
    esac
    name="haunt-$version-$rid"
    out="dist/$name"
    rm -rf "$out"
    echo "publish: $rid -> $out" >&2
    dotnet publish src/Haunt.Desktop -c Release -r "$rid" --self-contained true -nologo -v:q -o "$out"
    # The host finds Haunt.Desktop.dll by its own name, so the program can carry the game's name.
    if [ "$rid" = win-x64 ]; then
        mv "$out/Haunt.Desktop.exe" "$out/Haunt.exe"
        (cd dist && rm -f "$name.zip" && zip -qr "$name.zip" "$name")
    else
        mv "$out/Haunt.Desktop" "$out/Haunt"
        chmod +x "$out/Haunt"
        tar -C dist -czf "dist/$name.tar.gz" "$name"
    fi
done
echo "publish: done; see dist/" >&2
