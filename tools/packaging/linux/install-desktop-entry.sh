#!/bin/sh
# Adds BrainBridge to the desktop's menu for this user: the menu entry, its icons and the software-centre
# description go under ~/.local/share, pointing at the game in this folder. `--remove` takes them away again.
# The game itself stays where it was unpacked; progress lives in ~/.local/share/BrainBridge.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
id=org.brainbridge.BrainBridge
data=${XDG_DATA_HOME:-$HOME/.local/share}
if [ "${1:-}" = "--remove" ]; then
  rm -f "$data/applications/$id.desktop" "$data/metainfo/$id.metainfo.xml"
  for icon in "$data"/icons/hicolor/*/apps/$id.png; do rm -f "$icon"; done
  echo "BrainBridge is no longer in the menu."
  exit 0
fi
mkdir -p "$data/applications" "$data/metainfo"
game="$here/BrainBridge.Desktop"
# The entry names the game by its full path in quotes; a path with characters that would need escaping there is
# not written into it.
case "$game" in
  *'"'* | *'`'* | *'$'* | *'\'* | *'%'*)
    echo "The game's folder $here has a quote, a dollar, a percent sign or a backslash in its path;" \
      "unpack it somewhere else." >&2
    exit 1
    ;;
esac
entry="$here/share/applications/$id.desktop"
{
  sed -n '/^\[Desktop Entry\]/p' "$entry"
  printf 'Exec="%s"\n' "$game"
  sed '/^#/d; /^\[Desktop Entry\]/d; /^Exec=/d' "$entry"
} >"$data/applications/$id.desktop"
cp "$here/share/metainfo/$id.metainfo.xml" "$data/metainfo/"
for size in "$here"/share/icons/hicolor/*; do
  mkdir -p "$data/icons/hicolor/$(basename "$size")/apps"
  cp "$size/apps/$id.png" "$data/icons/hicolor/$(basename "$size")/apps/"
done
echo "BrainBridge is in the menu (Games). Run $0 --remove to take it out again."
