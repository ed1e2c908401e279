#!/usr/bin/env bash
# Runs a development tool; see ./tools.sh --help for the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

require "${GAME_NEEDS[@]}" "${HEADLESS_NEEDS[@]}"
if [[ ${1:-} == bench ]]; then
  precompile "$root/tools/Pelko.Tools" "$root/artifacts/bench"
  # The game is started as a player has it: published with its own runtime.
  publish "$root/src/Pelko.Desktop" "$root/artifacts/bench/game"
  exec dotnet "$root/artifacts/bench/Pelko.Tools.dll" "$@"
fi
build "$root/tools/Pelko.Tools"
exec dotnet "$root/artifacts/bin/Pelko.Tools/release/Pelko.Tools.dll" "$@"
