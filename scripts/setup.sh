# shellcheck shell=bash
# Sourced by run.sh and test.sh: finds the SDK, installs what is missing and builds the game.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/artifacts/game/hayloft

# "a|b" is a package that goes by another name on some releases.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 'libasound2t64|libasound2')

fail() {
  echo "hayloft: $*" >&2
  exit 1
}

is_installed() {
  local name
  for name in ${1//|/ }; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$name" 2>/dev/null) =~ (^|$'\n')installed ]] && return 0
  done
  return 1
}

name_on_this_release() {
  local name
  for name in ${1//|/ }; do
    [[ -n $(apt-cache madison "$name") ]] && break
  done
  echo "$name"
}

install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() names=() sudo=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]//|/ or }" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || fail "cannot update the package lists."
  for package in "${missing[@]}"; do
    names+=("$(name_on_this_release "$package")")
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null ||
    fail "cannot install ${names[*]}."
}

# A checksum of everything that goes into the game's build.
build_sources() {
  (cd "$root" && find src content tools/Hayloft.ArtCompiler Directory.*.props global.json -type f -print0 | sort -z | xargs -0 cksum | cksum)
}

build_game() {
  local stamp=$root/artifacts/game.sources sources log=$root/artifacts/build.log
  sources=$(build_sources)
  [[ -x $game && -f $stamp && $(<"$stamp") == "$sources" ]] && return 0

  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and dotnet is not on the PATH."
  echo "Building Hayloft..." >&2
  mkdir -p "$root/artifacts"
  rm -rf "$root/artifacts/game"
  if ! dotnet publish "$root/src/Hayloft.Desktop" -c Release -o "$root/artifacts/game" --disable-build-servers >"$log" 2>&1; then
    cat "$log" >&2
    fail "the build failed."
  fi
  echo "$sources" >"$stamp"
}
