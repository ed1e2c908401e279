#!/usr/bin/env bash
# Builds and starts the game; see ./play.sh --help for its options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

needs_display=true
for option in "$@"; do
  case $option in --help | -h | --version) needs_display=false ;; esac
done

if $needs_display && [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  echo "There is no display here, so the game will run briefly on a virtual screen."
  exec "$root/tools.sh" glimpse "$root/artifacts/pictures" "$@"
fi

require "${GAME_NEEDS[@]}"
precompile "$root/src/Pelko.Desktop" "$root/artifacts/play"
exec dotnet "$root/artifacts/play/Pelko.Desktop.dll" "$@"
