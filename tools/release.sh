#!/usr/bin/env bash
# Builds the release archives that play without the .NET SDK: a self-contained publish of the game for each
# runtime named (all four when none is), with its content beside the executable and the icon drawn by the game's
# own code, packed as artifacts/release/BrainBridge-VERSION-RID.tar.gz (Linux) or .zip (Windows, macOS).
# Usage: tools/release.sh [linux-x64] [win-x64] [osx-x64] [osx-arm64]
set -euo pipefail
cd "$(dirname "$0")/.."
known=(linux-x64 win-x64 osx-x64 osx-arm64)
if [ $# -eq 0 ]; then set -- "${known[@]}"; fi
for rid in "$@"; do
  case " ${known[*]} " in
    *" $rid "*) ;;
    *) echo "release.sh builds ${known[*]}, not \"$rid\"." >&2; exit 2 ;;
  esac
done

version=$(dotnet msbuild src/BrainBridge.Desktop -getProperty:Version)
# The release's date in the metainfo: that of the commit built, so a rebuild gives the same file.
released=$(git log -1 --format=%cs 2>/dev/null || date -u +%F)
out="$PWD/artifacts/release"
work="$out/work"
rm -rf "$work"
mkdir -p "$work"
id=org.brainbridge.BrainBridge

# The builds are made from a copy of the sources, so their ahead-of-time compilation never meets what an earlier
# build (another runtime, other options) left in the working tree's bin and obj folders, nor leaves anything there.
tree="$work/source"
mkdir -p "$tree"
tar -c --exclude=bin --exclude=obj .editorconfig Directory.Build.props src content | tar -x -C "$tree"
project="$tree/src/BrainBridge.Desktop"

# The icon files come from the code that draws the window's icon.
dotnet run --project "$project" -v q -- icons "$work/icons" >/dev/null

# The native window library each runtime needs, which the package ships per runtime.
native_library() {
  case "$1" in
    linux-x64) echo libraylib.so ;;
    win-x64) echo raylib.dll ;;
    osx-*) echo libraylib.dylib ;;
  esac
}

for rid in "$@"; do
  name="BrainBridge-$version-$rid"
  publish="$work/$rid/publish"
  icon=()
  if [ "$rid" = win-x64 ]; then icon=(-p:ApplicationIcon="$work/icons/brainbridge.ico"); fi
  # Compiled ahead of time like every Release build (the project's ReadyToRun). A composite image with the runtime
  # made the archive 4 MB larger without a start-up gain that stood out of the machine's noise, so each assembly
  # is compiled on its own. Trimming stays off: the engine's injection and the JSON readers find members by
  # reflection.
  dotnet publish "$project" -c Release -r "$rid" --self-contained \
    -o "$publish" -v q -nologo "${icon[@]}" \
    >"$work/$rid.log" || { cat "$work/$rid.log" >&2; exit 1; }
  for needed in "$(native_library "$rid")" content/settings.json content/fonts; do
    if [ ! -e "$publish/$needed" ]; then echo "The $rid build lacks $needed." >&2; exit 1; fi
  done
  stage="$work/$rid/stage"
  rm -rf "$stage"
  mkdir -p "$stage"
  case "$rid" in
    linux-*)
      root="$stage/$name"
      mkdir -p "$root/share/applications" "$root/share/metainfo"
      cp -a "$publish/." "$root/"
      cp tools/packaging/linux/$id.desktop "$root/share/applications/"
      sed "s/@VERSION@/$version/; s/@DATE@/$released/" tools/packaging/linux/$id.metainfo.xml.in \
        >"$root/share/metainfo/$id.metainfo.xml"
      cp tools/packaging/linux/install-desktop-entry.sh "$root/"
      for size in 16 32 48 64 128 256 512; do
        mkdir -p "$root/share/icons/hicolor/${size}x${size}/apps"
        cp "$work/icons/brainbridge-$size.png" "$root/share/icons/hicolor/${size}x${size}/apps/$id.png"
      done
      chmod +x "$root/BrainBridge.Desktop" "$root/install-desktop-entry.sh"
      tar -czf "$out/$name.tar.gz" -C "$stage" "$name"
      echo "$out/$name.tar.gz"
      ;;
    win-*)
      cp -a "$publish" "$stage/$name"
      rm -f "$out/$name.zip"
      (cd "$stage" && zip -qr -9 "$out/$name.zip" "$name")
      echo "$out/$name.zip"
      ;;
    osx-*)
      # An application bundle: the game and its content in Contents/MacOS, the icon in Contents/Resources.
      app="$stage/$name/BrainBridge.app/Contents"
      mkdir -p "$app/MacOS" "$app/Resources"
      cp -a "$publish/." "$app/MacOS/"
      cp "$work/icons/brainbridge.icns" "$app/Resources/"
      sed "s/@VERSION@/$version/g" tools/packaging/macos/Info.plist.in >"$app/Info.plist"
      chmod +x "$app/MacOS/BrainBridge.Desktop"
      rm -f "$out/$name.zip"
      (cd "$stage" && zip -qry -9 "$out/$name.zip" "$name")
      echo "$out/$name.zip"
      ;;
  esac
done
