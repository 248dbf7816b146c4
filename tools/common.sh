# What ./play, ./playtest and ./test share. They set $root before they read this.
# shellcheck shell=bash disable=SC2034,SC2154

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(libfontconfig1 fonts-comfortaa fonts-manrope fonts-noto-cjk fonts-tlwg-loma-otf)
game=$root/artifacts/play/Quorvin
playtest_assembly=$root/artifacts/bin/Quorvin.Playtest/release/Quorvin.Playtest.dll
# On Linux the game and the benchmark are compiled to native code, which takes a native linker; elsewhere the benchmark is an
# assembly for the runtime's host.
if [[ $(uname -s) == Linux ]]; then
  compiler_packages=(clang zlib1g-dev)
  bench=$root/artifacts/bench/Quorvin.Playtest
else
  compiler_packages=()
  bench=$root/artifacts/bench/Quorvin.Playtest.dll
fi

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Quorvin is built with the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# Installs those of the named Debian packages that are missing, or says how to and fails. Other systems are left alone.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
  if ((EUID == 0)) || sudo -n true 2>/dev/null; then
    echo "Installing ${missing[*]}..." >&2
    "${apt[@]}" update </dev/null >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null && return
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# build_when_stale WHAT FILE FOLDER COMMAND...
# Runs the command that makes FILE, unless nothing in src/ or FOLDER has changed since it last did. Quiet unless it fails.
build_when_stale() (
  local what=$1 product=$2 folder=$3 stamp=$2.built output
  shift 3
  cd "$root" || exit
  mkdir -p "$(dirname "$product")"
  if command -v flock >/dev/null; then
    exec 9>artifacts/build.lock
    flock 9
  fi
  [[ -e $product && -e $stamp && -z $(find src "$folder" ./*.props global.json -newer "$stamp" -print -quit) ]] && exit 0

  need_dotnet
  echo "Building $what..." >&2
  touch "$stamp.new"
  if ! output=$("$@" </dev/null 2>&1 9>&-); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
)

# empty_but_stamps FOLDER
# Publishing never removes a file, and the game would load a table that has since been deleted, or a program of an earlier build.
empty_but_stamps() { find "$1" -mindepth 1 -maxdepth 1 ! -name '*.built*' -exec rm -rf {} +; }

# publish_into FOLDER PROJECT [OPTION...]
publish_into() {
  install_missing "${compiler_packages[@]}"
  empty_but_stamps "$1"
  dotnet publish "$2" --configuration Release --output "$1" "${@:3}"
}

publish_game() { publish_into artifacts/play src/desktop; }

publish_bench() { publish_into artifacts/bench tools/playtest -p:ForBenchmark=true; }

build_game() { build_when_stale "the game" "$game" content publish_game; }
