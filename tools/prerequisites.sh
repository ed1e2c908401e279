# Sourced by the entry points. Each need is "debian-package:kind:what to look for".
# shellcheck shell=bash

GAME_NEEDS=(
  libgl1:library:libGL.so.1
  libx11-6:library:libX11.so.6
  libxext6:library:libXext.so.6
  libxcursor1:library:libXcursor.so.1
  libxi6:library:libXi.so.6
  libxrandr2:library:libXrandr.so.2
  libxfixes3:library:libXfixes.so.3
  libfontconfig1:library:libfontconfig.so.1
  libasound2:library:libasound.so.2
  libgl1-mesa-dri:optional:
  fonts-quicksand:optional:
)
HEADLESS_NEEDS=(
  libegl1:library:libEGL.so.1
  xvfb:command:Xvfb
  xdotool:command:xdotool
  strace:command:strace
)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

is_debian() { command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; }

is_present() {
  local package=$1 kind=$2 name=$3
  case $kind in
    command) command -v "$name" >/dev/null ;;
    library) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$name"* ]] ;;
    optional) ! is_debian || [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] ;;
  esac
}

# Installs what is lacking on Debian and its kin; on another Linux, names it and stops.
require() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: https://dot.net/download"
  [[ $(uname) == Linux ]] || return 0

  local need package kind name packages=() names=() as_root=()
  for need in "$@"; do
    IFS=: read -r package kind name <<<"$need"
    is_present "$package" "$kind" "$name" || { packages+=("$package") && names+=("$name"); }
  done
  ((${#packages[@]})) || return 0

  is_debian || fail "Please install these with your package manager: ${names[*]}"
  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "Please run as root: apt-get install ${packages[*]}"
    as_root=(sudo)
  fi
  echo "Installing system packages: ${packages[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null ||
    fail "Could not install: ${packages[*]}"
}

# Builds a project in Release, silently unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Publishes a program as it is shipped. Takes a project and a folder.
publish() {
  local output
  output=$(dotnet publish "$1" --output "$2" --verbosity quiet 2>&1) || fail "$output"
}

# As build, but compiled ahead of time, which halves the time to start. Takes a project and a folder.
precompile() {
  local output
  output=$(dotnet publish "$1" -p:PublishSelfContained=false --output "$2" --verbosity quiet 2>&1) || fail "$output"
}
